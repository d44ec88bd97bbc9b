/*
 * Lays a row of arrows half a pitch apart, centred on the belt, and slides them towards -X in each
 * frame. The belt reports through SetScrollingStatus whether its vehicles stand still, and
 * OnUpdate then leaves the arrows where they are.
 */
using Merrow.Engine.Rendering;
using Runtime.Art.Models;

namespace Runtime.Gameplay;

/// <summary>The arrows on a belt, which run with its vehicles and come round under the tunnels.</summary>
public sealed class ConveyorBeltArrowVisual : Behaviour, IFrameUpdate
{
    private const float ArrowWidth = ToolLayout.BeltPitch / 2;
    private const float ScrollingSpeed = Constant.VEHICLE_HANDLING_CONVEYOR_BELT_VEHICLES_MOVE_SPEED;

    private readonly SceneObject[] arrowTransforms;
    private readonly float scrollLimitWidth;
    private bool stopScrolling;

    public ConveyorBeltArrowVisual(int places)
    {
        scrollLimitWidth = places * ToolLayout.BeltPitch;
        arrowTransforms =
        [
            .. Enumerable.Range(0, (int)(scrollLimitWidth / ArrowWidth)).Select(i =>
                Object.Model("Arrow", ToolMeshes.BeltSlat, castsShadow: false)
                    .At((i * ArrowWidth) - (scrollLimitWidth / 2), 0f, 0f).Object),
        ];
    }

    public void SetScrollingStatus(bool stopScrollingNow) => stopScrolling = stopScrollingNow;

    public void OnUpdate()
    {
        if (stopScrolling)
        {
            return;
        }

        // The same speed constant and factors as in the belt's MoveCars, so arrows and vehicles
        // keep pace.
        var step = ScrollingSpeed * DataManager.Transitioned.GameplaySpeed * Clock.Delta;
        foreach (var arrow in arrowTransforms)
        {
            var x = arrow.LocalPosition.X - step;
            // A jump of one whole row keeps the spacing. With 4 places of pitch P, the 8 arrows
            // wrap below -2.25P and reappear just under 1.75P.
            arrow.LocalPosition =
                arrow.LocalPosition with { X = x < -(scrollLimitWidth + ArrowWidth) / 2 ? x + scrollLimitWidth : x };
        }
    }
}
