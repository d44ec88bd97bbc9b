namespace Merrow.Engine.Input;

/// <summary>
/// The one pointer, mouse or finger, and the keyboard. The host queues what happens; each frame takes at most one press
/// and its release, so that no tap is lost however fast they come. Positions are screen pixels from the bottom left.
/// </summary>
public sealed class InputState
{
    private readonly Queue<Happening> _queue = new();
    private readonly List<Key> _keys = [];

    private enum Kind
    {
        Move,
        Press,
        Release,
        Scroll,
        Text,
        Key,
    }

    public Vector2 Position { get; private set; }

    /// <summary>Where the latest press began.</summary>
    public Vector2 PressPosition { get; private set; }

    public bool IsDown { get; private set; }

    /// <summary>The pointer went down in this frame. It may have come up again already.</summary>
    public bool WasPressed { get; private set; }

    public bool WasReleased { get; private set; }

    /// <summary>Notches that the wheel turned in this frame; positive is away from the player.</summary>
    public float Wheel { get; private set; }

    /// <summary>The text typed in this frame.</summary>
    public string Typed { get; private set; } = "";

    /// <summary>A text field has the keyboard, so the host should deliver text.</summary>
    public bool WantsText { get; set; }

    public bool WasKeyPressed(Key key) => _keys.Contains(key);

    public void Move(Vector2 position) => _queue.Enqueue(new Happening(Kind.Move, position));

    public void Press(Vector2 position) => _queue.Enqueue(new Happening(Kind.Press, position));

    public void Release(Vector2 position) => _queue.Enqueue(new Happening(Kind.Release, position));

    public void Scroll(float notches) => _queue.Enqueue(new Happening(Kind.Scroll, new Vector2(0, notches)));

    public void Type(string text) => _queue.Enqueue(new Happening(Kind.Text, Text: text));

    public void PressKey(Key key) => _queue.Enqueue(new Happening(Kind.Key, Key: key));

    internal void BeginFrame()
    {
        WasPressed = WasReleased = false;
        Wheel = 0;
        Typed = "";
        _keys.Clear();

        // A release or a key ends the frame's share, which keeps what follows in its order.
        while (!WasReleased && _keys.Count == 0 && _queue.TryDequeue(out var happening))
            Apply(happening);
    }

    private void Apply(Happening happening)
    {
        switch (happening.Kind)
        {
            case Kind.Move:
                Position = happening.Point;
                break;
            case Kind.Press when !IsDown:
                Position = PressPosition = happening.Point;
                IsDown = WasPressed = true;
                break;
            case Kind.Release when IsDown:
                Position = happening.Point;
                IsDown = false;
                WasReleased = true;
                break;
            case Kind.Scroll:
                Wheel += happening.Point.Y;
                break;
            case Kind.Text:
                Typed += happening.Text;
                break;
            case Kind.Key:
                _keys.Add(happening.Key);
                break;
        }
    }

    private readonly record struct Happening(Kind Kind, Vector2 Point = default, string Text = "", Key Key = default);
}
