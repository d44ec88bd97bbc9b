using Merrow.Engine.Rendering;
using Runtime.Art.Models;

namespace Runtime.Gameplay;

/// <summary>A vehicle's body: its paint, the arrow or question mark on its roof, and the seats beneath that roof.</summary>
public sealed class ControlBodyColor : Behaviour
{
    private readonly VehicleModel _model;
    private readonly MeshRenderer _shell;
    private readonly MeshRenderer bodyArrowObject;
    private readonly SceneObject bodyQuestionObject;

    public ControlBodyColor(VehicleType vehicleType)
    {
        _model = VehicleModel.Of(vehicleType);
        _shell = Object.Model("Shell", _model.Closed);
        bodyArrowObject = Object.Model("Arrow", _model.Arrow, castsShadow: false);
        bodyQuestionObject = Object.Model("Question", _model.Question, castsShadow: false).Hidden().Object;
        Seats = [.. _model.Seats.Select(position => Object.Child("Seat").At(position).Scaled(VehicleModel.SeatScale))];
    }

    /// <summary>Where riders sit, in the order in which they board.</summary>
    public IReadOnlyList<SceneObject> Seats { get; }

    public Color BodyColor => _shell.Color;

    public bool ShowsSeats => _shell.Mesh == _model.Open;

    /// <param name="showBody">False for the hidden look, with a question mark in place of the arrow.</param>
    public void UpdateBodyColor(Color bodyColor, bool showBody)
    {
        _shell.Color = bodyArrowObject.Color = bodyColor;
        bodyArrowObject.SetActive(showBody && !ShowsSeats);
        bodyQuestionObject.SetActive(!showBody && !ShowsSeats);
    }

    public void ChangeBodySeatStatus(bool displaySeat, bool hideOthers)
    {
        _shell.Mesh = displaySeat ? _model.Open : _model.Closed;
        if (hideOthers)
        {
            bodyArrowObject.SetActive(false);
            bodyQuestionObject.SetActive(false);
        }
    }
}
