namespace Merrow.Harness;

public partial class TestRun
{
    /// <summary>Presses and releases at a point of the screen, within one frame.</summary>
    public void TapAt(Vector2 screenPosition)
    {
        Run.Input.Press(screenPosition);
        Run.Input.Release(screenPosition);
        Step();
    }

    /// <summary>Presses, moves evenly to another point of the screen and releases there.</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        Run.Input.Press(from);
        Step();
        var frames = Math.Max((int)(seconds / FrameSeconds), 1);
        for (var frame = 1; frame <= frames; frame++)
        {
            Run.Input.Move(Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }

        Run.Input.Release(to);
        Step();
    }
}
