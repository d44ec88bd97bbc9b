using Merrow.Engine.Rendering;
using Runtime.Art.Models;

namespace Runtime.Gameplay;

public sealed partial class RotatorEntity
{
    /// <summary>Seen from above, true turns it clockwise: its near side moves to the left, as belts do.</summary>
    private readonly bool _defaultRotateToLeft = true;

    private readonly SceneObject _carsContainerTransform;
    private readonly SceneObject _deck;
    private readonly RotatorArrowVisual _rotatorArrowVisual;

    public RotatorEntity()
    {
        _carsContainerTransform = Object.Child("Ring");
        _deck = _carsContainerTransform.Model("Deck", ToolMeshes.RotatorDeck, castsShadow: false).Object;
        Object.Model("Hub", ToolMeshes.RotatorHub);
        _rotatorArrowVisual = Object.Child("Arrow").Add<RotatorArrowVisual>();
    }

    private void FitDeck(float radius) =>
        _deck.LocalScale = new Vector3(radius / ToolMeshes.RotatorDeckRadius) with { Y = 1f };
}
