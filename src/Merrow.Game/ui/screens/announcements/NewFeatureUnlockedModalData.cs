namespace Runtime.UI;

/// <summary>The feature to announce, and the button that its art flies to: without one, a shop icon.</summary>
public sealed class NewFeatureUnlockedModalData(
    FeatureType featureType, Element? featureButtonTransform, Action? onClosedCallbackAction = null)
    : ModalData(onClosedCallbackAction)
{
    public FeatureType featureType { get; } = featureType;

    public Element? featureButtonTransform { get; set; } = featureButtonTransform;
}
