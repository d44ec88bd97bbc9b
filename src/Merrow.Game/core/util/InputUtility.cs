namespace Runtime.Utilities;

/// <summary>Decides whether a touch belongs to the interface or to the world behind it.</summary>
public static class InputUtility
{
    public static bool IsPointerOverUIObject() => GetCurrentObjectsInPointerPosition() is { Count: > 0 };

    /// <summary>Whether a point of the screen meets the level road's scroll area and nothing else.</summary>
    public static bool IsPointerOnlyInRoadPathScrollingContainer(Vector2 checkedPosition) =>
        IsOnly<RoadPathScrollingPointer>(HitsAt(checkedPosition));

    /// <summary>The elements under the pointer, front first; null when the only one is to be ignored.</summary>
    public static List<Element>? GetCurrentObjectsInPointerPosition()
    {
        var hits = HitsAt(Run.Current.Input.Position);
        return IsOnly<IgnorePointer>(hits) ? null : hits;
    }

    private static List<Element> HitsAt(Vector2 screenPosition)
    {
        var hits = new List<Element>();
        PointerRay.Cast(screenPosition, hits);
        return hits;
    }

    private static bool IsOnly<TMarker>(List<Element> hits)
        where TMarker : Behaviour => hits is [var only] && only.Get<TMarker>() is not null;
}
