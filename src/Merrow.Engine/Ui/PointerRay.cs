namespace Merrow.Engine.Ui;

/// <summary>Finds the elements of the interface under a point of the screen.</summary>
public static class PointerRay
{
    private static readonly RunLocal<List<Element>> s_scratch = new(() => []);

    /// <summary>Fills a list with every element there that takes hits, front first.</summary>
    public static void Cast(Vector2 screenPosition, List<Element> hits)
    {
        hits.Clear();
        var point = Run.Current.Display.ScreenToCanvas(screenPosition);
        for (var i = Canvas.Live.Count - 1; i >= 0; i--)
            Collect(Canvas.Live[i].Element, point, hits);
    }

    /// <summary>The element in front, which is the one that a tap reaches.</summary>
    public static Element? First(Vector2 screenPosition)
    {
        var hits = s_scratch.Value;
        Cast(screenPosition, hits);
        return hits.Count > 0 ? hits[0] : null;
    }

    private static void Collect(Element element, Vector2 point, List<Element> hits)
    {
        if (!element.IsActive
            || element.Group is { IsLive: true, TakesHits: false }
            || (element.Mask is { IsLive: true } && !element.Bounds.Contains(point)))
            return;

        for (var i = element.Children.Count - 1; i >= 0; i--)
        {
            if (element.Children[i] is Element { Canvas: not { IsLive: true } } child)
                Collect(child, point, hits);
        }

        if (element.Graphic is { IsLive: true, TakesHits: true } && element.Contains(point))
            hits.Add(element);
    }
}
