using Merrow.Engine.Physics;

namespace Runtime.Gameplay;

/// <summary>A slot that answers a tap, with a bounce and a click.</summary>
public abstract class PickableSlot : Behaviour, IPickable
{
    /// <summary>How far a picture lies over the slot's painted bay.</summary>
    protected const float DecalHeight = 0.06f;

    private const float PickingAnimationScaleValue = 1.15f;
    private const float PickingAnimationScaleDuration = 0.12f;

    protected PickableSlot() => Object.Add(() => new BoxCollider(
        Constant.OBJECT_LAYER_MASK_PICKABLE, new Vector3(BoardLayout.SlotWidth, 0.2f, BoardLayout.SlotLength)));

    public bool IsFromConveyorBelt => false;

    /// <summary>Whether taps are ignored.</summary>
    public bool HasBeenPickedUp { get; protected set; }

    public Vector3 Position => Object.Position;

    public abstract void GetPicked(CancellationToken cancellationToken);

    public void GetRammed(RammedInfo rammedInfo)
    {
    }

    /// <summary>Every bounce ends at full size, also one that starts in the middle of another.</summary>
    protected static void PlayPickingAnimation(SceneObject visual)
    {
        visual.KillTweens();
        new Sequence()
            .Append(visual.TweenScale(PickingAnimationScaleValue, PickingAnimationScaleDuration).Eased(Ease.OutBack))
            .Append(visual.TweenScale(1f, PickingAnimationScaleDuration))
            .For(visual);
        AudioController.Instance.PlaySoundEffect(AudioConstants.TAP_BUTTON);
    }

    /// <summary>Lays a picture over the whole bay.</summary>
    protected static WorldSprite Decal(SceneObject parent, string key) =>
        parent.WorldSprite(Sprite.Load(key), BoardLayout.SlotWidth).LyingFlat().At(0f, DecalHeight, 0f);
}
