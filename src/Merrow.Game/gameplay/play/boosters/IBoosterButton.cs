namespace Runtime.Gameplay.Manager;

/// <summary>A booster's button, as the level sees it.</summary>
public interface IBoosterButton
{
    BoosterType BoosterType { get; }

    /// <summary>Dims the button while another booster acts, or brightens it. The fade is returned, if there is one.</summary>
    Sequence? SetInstructionState(bool isActive, bool playAnimation, float duration);
}
