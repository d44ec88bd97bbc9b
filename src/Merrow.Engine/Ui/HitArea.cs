namespace Merrow.Engine.Ui;

/// <summary>Stops the pointer and draws nothing.</summary>
public sealed class HitArea : Graphic
{
    public HitArea() => TakesHits = true;

    /// <summary>Makes an element stop the pointer, whether it shows anything or not.</summary>
    public static void Cover(Element element) => (element.Graphic ?? element.Add<HitArea>()).TakesHits = true;
}
