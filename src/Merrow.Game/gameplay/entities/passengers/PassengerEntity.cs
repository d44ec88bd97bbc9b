/*
 * Sets a passenger up, dresses it and plays its animations. Initialize puts it at the queue's
 * entry or straight on its spot, and SetUpAppearance then fetches the hidden or VIP effect from
 * the pool. The model holds colour code, hidden flag and position, and the figure is repainted
 * from it, so the model has to change before the visuals do. The walking code shares the animation
 * name and the walk-in fields set here, and ExecuteDispose undoes it all.
 */
namespace Runtime.Gameplay;

/// <summary>One figure of the queue: it walks in, steps forward, runs to a seat and rides off.</summary>
public sealed partial class PassengerEntity : Entity<PassengerModel, PassengerModelData>
{
    /// <summary>
    /// IsMoving compares this name with the move animation, so it has to follow what the figure
    /// plays; null means nothing has been played yet.
    /// </summary>
    private string? _currentPlayingAnimationName;
    private SceneObject? _hiddenEffectObject;
    private SceneObject? _vipEffectObject;

    public override void Initialize(uint entityUId, int entityId, PassengerModelData data, Vector3 spawnedPosition)
    {
        base.Initialize(entityUId, entityId, data, spawnedPosition);
        // Sitting down sets the seat's scale, so a figure that is used again needs its normal one
        // back.
        Object.LocalScale = Constant.PASSENGER_NORMAL_LOCAL_SCALE;
        // Neighbours in the queue get opposite sides: order 1 gives -1, order 2 gives 1.
        _meshVisual.QueueSide = data.spawnedOrder % 2 == 0 ? 1 : -1;
        _isWalkingIn = data.spawnedWayPoints is not null;
        // A copy, because MoveForwardInLine appends spots to it and must not alter the list in the
        // data.
        _wayIn = data.spawnedWayPoints is { } wayIn ? [.. wayIn] : null;
        _wayInRoute = null;
        if (_isWalkingIn)
        {
            Object.Position = OwnerModel.OriginPosition;
            Object.Rotation = Angles.Look(OwnerModel.StandingDirection);
        }
        else
        {
            StandOnSpot();
        }
    }

    public void SetUpAppearance(CancellationToken cancellationToken) => RunSetUpAppearanceAsync(cancellationToken).Forget();

    /// <summary>
    /// The model keeps the plain code, while the body colour comes from the level's mapping of it
    /// and from the hidden flag.
    /// </summary>
    public void ChangeColorCode(int colorCode)
    {
        OwnerModel.SetColorCode(colorCode);
        var shownColor = GameDirector.LevelManager.GetEntityColorType(colorCode);
        _meshVisual.Color = DataManager.Config.GetPassengerEntityColorItemData(shownColor, OwnerModel.IsHidden).bodyColor;
    }

    /// <summary>
    /// Setting the same code again runs the colour lookup afresh.
    /// </summary>
    public void ChangeVisualOnColorBlindToggled() => ChangeColorCode(OwnerModel.ColorCode);

    /// <summary>Takes another colour, and the VIP look that goes with it or not.</summary>
    public void UpdateSortedVisual(int sortedColorCode, CancellationToken cancellationToken)
    {
        // Comes first, since IsVIP is worked out from the colour code.
        ChangeColorCode(sortedColorCode);
        _meshVisual.ChangeVIPStatus(OwnerModel.IsVIP);
        if (!OwnerModel.IsVIP)
        {
            DisposeVIPEffectObject();
        }
        else if (_vipEffectObject is null)
        {
            CreateVIPEffectObjectAsync(cancellationToken).Forget();
        }
    }

    /// <summary>Swells and flashes after a delay, so that a change of colours ripples down the queue.</summary>
    public void Pop(float delay) => Tween.Value(0f, 1f, PopDuration, ShowPop).Loops(2, yoyo: true).After(delay).For(Object);

    protected override PassengerModel GetBuiltModel() => new();

    protected override void ExecuteInitialize()
    {
        base.ExecuteInitialize();
        ChangeColorCode(OwnerModel.ColorCode);
        _currentPlayingAnimationName = null;
        _meshVisual.ChangeBodyAnimationStatus(isPlaying: true);
    }

    protected override void ExecuteDispose()
    {
        base.ExecuteDispose();
        ResetSetUpAppearance();
        _currentPlayingAnimationName = null;
        _meshVisual.ChangeBodyAnimationStatus(isPlaying: false);
        // A pop cut off midway would otherwise leave the figure swollen and tinted.
        ShowPop(0f);
        // The getter yields null once the emoji floats over somebody else, so another passenger's
        // emoji is left alone; the coin works likewise.
        DisplayedPassengerEmoji?.Dispose();
        DisplayedPassengerBonusCoin?.Dispose();
        // Clearing the walk-in flag also ends the loop of RunMoveToLineAfterSpawnedAsync at its
        // next check, without placing the figure on its spot.
        StopMoving();
    }

    /// <summary>
    /// Empties the field along with the return, so a second call does nothing and one object is not
    /// returned twice.
    /// </summary>
    private static void GiveBack(ref SceneObject? effect)
    {
        if (effect is not null)
        {
            PoolManager.Instance.Return(effect);
            effect = null;
        }
    }

    /// <summary>
    /// An amount of 0 is the resting look; 1 gives a flash of 0.4 and 1.3 times the size.
    /// </summary>
    private void ShowPop(float amount)
    {
        _meshVisual.Flash = amount * PopFlash;
        _meshVisual.Scaled(1f + (amount * PopSwell));
    }

    private async Task RunSetUpAppearanceAsync(CancellationToken cancellationToken)
    {
        // Effects from an earlier call go back first, or their fields would be overwritten and the
        // objects lost to the pool.
        ResetSetUpAppearance();
        _meshVisual.ChangeVIPStatus(OwnerModel.IsVIP);
        // Hidden goes before VIP, so a hidden VIP passenger gets only the hidden effect here.
        if (OwnerModel.IsHidden)
        {
            await CreateHiddenEffectObjectAsync(cancellationToken);
        }
        else if (OwnerModel.IsVIP)
        {
            await CreateVIPEffectObjectAsync(cancellationToken);
        }
    }

    private async Task CreateHiddenEffectObjectAsync(CancellationToken cancellationToken) =>
        _hiddenEffectObject = await WearAsync(Constant.GetPassengerHiddenEffectObjectKey(), cancellationToken);

    private async Task CreateVIPEffectObjectAsync(CancellationToken cancellationToken) =>
        _vipEffectObject = await WearAsync(Constant.GetPassengerVIPEffectObjectKey(), cancellationToken);

    private async Task<SceneObject> WearAsync(string effectKey, CancellationToken cancellationToken)
    {
        var effect = await PoolManager.Instance.Get(effectKey, cancellationToken);
        PlaceOn(effect, _meshVisual.Anchor, Vector3.One);
        return effect;
    }

    /// <summary>
    /// Serves both effects on the figure and the passenger on its seat; the local pose is reset so
    /// that the child sits exactly on its parent.
    /// </summary>
    private static void PlaceOn(SceneObject child, SceneObject parent, Vector3 scale)
    {
        child.SetParent(parent, keepWorldPose: false);
        child.LocalPosition = Vector3.Zero;
        child.LocalRotation = Quaternion.Identity;
        child.LocalScale = scale;
    }

    private void ResetSetUpAppearance()
    {
        DisposeHiddenEffectObject();
        DisposeVIPEffectObject();
    }

    private void DisposeHiddenEffectObject() => GiveBack(ref _hiddenEffectObject);

    private void DisposeVIPEffectObject() => GiveBack(ref _vipEffectObject);

    private void UpdateHiddenStatus()
    {
        // The flag has to fall before the repaint, because ChangeColorCode reads it to pick the
        // colour.
        OwnerModel.UpdateHiddenStatus();
        DisposeHiddenEffectObject();
        ChangeColorCode(OwnerModel.ColorCode);
    }

    private void PlayIdleAnimation(bool forceUpdate) => SetAnimation(
        Constant.PASSENGER_IDLE_ANIMATON_NAME,
        Constant.PASSENGER_IDLE_ANIMATON_SPEED,
        Constant.PASSENGER_IDLE_ANIMATON_SPEED_OFFSET,
        forceUpdate);

    private void PlayMoveAnimation(bool forceUpdate) =>
        SetAnimation(Constant.PASSENGER_MOVE_ANIMATON_NAME, Constant.PASSENGER_MOVE_ANIMATON_SPEED, 0f, forceUpdate);

    /// <summary>
    /// Shares its name with the plain move and differs only in speed, so without forceUpdate a
    /// switch between the two would be ignored.
    /// </summary>
    private void PlayQuickMoveAnimation(bool forceUpdate) =>
        SetAnimation(Constant.PASSENGER_MOVE_ANIMATON_NAME, Constant.PASSENGER_QUICK_MOVE_ANIMATON_SPEED, 0f, forceUpdate);

    /// <summary>Sits down with a flash.</summary>
    private void PlaySitAnimation(bool forceUpdate)
    {
        SetAnimation(Constant.PASSENGER_SIT_ANIMATON_NAME, 1f, 0f, forceUpdate);
        // The second loop runs backwards and brings the flash to 0 again, so the whole takes twice
        // the duration.
        Tween.Value(0f, SeatFlash, Constant.PASSENGER_SEAT_IN_CAR_FLASH_DURATION, flash => _meshVisual.Flash = flash)
            .Loops(2, yoyo: true)
            .For(Object);
    }

    private void SetAnimation(string animation, float animationSpeed, float animationSpeedOffset, bool forceUpdate)
    {
        if (forceUpdate || animation != _currentPlayingAnimationName)
        {
            // Varies the speed so that idle figures don't move in step: speed 1 with offset 0.1
            // gives 0.9 to 1.1.
            var jitter = animationSpeedOffset == 0f ? 0f : Dice.Range(-animationSpeedOffset, animationSpeedOffset);
            _meshVisual.Play(animation, animationSpeed + jitter);
            _currentPlayingAnimationName = animation;
        }
    }
}
