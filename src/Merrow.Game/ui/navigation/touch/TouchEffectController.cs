/*
 * Turns each press into a pooled ripple. OnUpdate spots the press, DisplayTouchEffect takes an
 * idle effect, places and activates it, and the effect returns itself through ReturnToPool after
 * its display time. The queue holds idle effects only.
 */
namespace Runtime.UI;

/// <summary>Shows a ripple wherever the screen is pressed, in front of the board and the interface alike.</summary>
public sealed class TouchEffectController : PersistentMonoSingleton<TouchEffectController>, IFrameUpdate
{
    private const int InitialSpawnCount = 5;

    private readonly Queue<TouchEffect> _touchEffectsQueue = [];
    private readonly Element _canvas;

    public TouchEffectController() => _canvas = Canvas.Create("Touches", Layers.Touches, Object);

    public void OnUpdate()
    {
        if (Run.Current.Input is { WasPressed: true } input)
            DisplayTouchEffect(input.PressPosition);
    }

    public void DisplayTouchEffect(Vector2 screenPosition)
    {
        // Grows by a batch when none is idle: with five effects, a sixth press while all five are
        // showing adds five more, and ten circulate from then on.
        if (_touchEffectsQueue.Count == 0)
            CreatePool();

        var effect = _touchEffectsQueue.Dequeue();
        // Placed before it is activated, so it does not show at its previous spot.
        effect.Element.AnchoredPosition = Run.Current.Display.ScreenToCanvas(screenPosition);
        effect.SetVisibility(true);
    }

    public void InitializePool()
    {
        CleanPool();
        CreatePool();
    }

    /// <summary>Adds a batch of idle effects.</summary>
    public void CreatePool()
    {
        for (int i = 0; i < InitialSpawnCount; i++)
        {
            // Hidden before the component is added, so that its display timer waits for a real
            // touch.
            var effect = _canvas.Box("Touch").Hidden().Add<TouchEffect>();
            effect.Init(ReturnToPool);
            _touchEffectsQueue.Enqueue(effect);
        }
    }

    public void ReturnToPool(TouchEffect touchEffect)
    {
        touchEffect.SetVisibility(false);
        _touchEffectsQueue.Enqueue(touchEffect);
    }

    /// <summary>
    /// Reaches idle effects only; one on display is outside the queue and joins it when it ends.
    /// </summary>
    public void CleanPool()
    {
        while (_touchEffectsQueue.TryDequeue(out var effect))
            effect.Object.Destroy();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        InitializePool();
    }
}
