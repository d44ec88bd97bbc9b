using System.Globalization;
using Merrow.Engine.Rendering;
using Runtime.Art.Models;

namespace Runtime.Gameplay;

/// <summary>The plate on a garage or a belt that says how many vehicles it has left. It leans back towards the camera.</summary>
public sealed class ToolCounter : Behaviour
{
    private const float TextSize = 0.82f;

    private readonly WorldLabel _label;

    public ToolCounter()
    {
        var plate = Object.Model("Plate", ToolMeshes.CounterPlate).Rotated(BoardLayout.CameraPitch, 0f, 0f);
        _label = plate.WorldLabel("", TextStyles.Title(), TextSize, "Count").At(0f, 0f, ToolMeshes.CounterFaceZ);
        Show(0);
    }

    public string Text => _label.Text;

    public void Show(int count) => _label.Text = count.ToString("D2", CultureInfo.InvariantCulture);
}
