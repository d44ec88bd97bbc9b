/*
 * Loads a level in two halves. LoadStuffAsync picks the level, then builds background, scenery,
 * vehicles and tools in that order and reveals the vehicles; LoadLevelPassengersAsync then lets
 * the queue walk in while input is blocked. LoadLevel runs both in turn, but for a first level
 * HandleLevelStarted runs only the first half and LoadInitialContext starts the second. Initialize
 * must come before either, since it lays out the queue spots and fills the colour palette. The
 * passenger counts set here drive the sign and the supply of new passengers.
 */
using Runtime.FeatureSystem;
using Runtime.Manager;

namespace Runtime.Gameplay.Manager;

/// <summary>Turns the current level's data into a board that can be played, and keeps its queue supplied.</summary>
public sealed partial class LevelLoader : Behaviour
{
    /// <summary>
    /// Has to exceed the distance of the farthest vehicle from the origin, or the ring never
    /// reaches it.
    /// </summary>
    private const float RevealRadius = 20f;
    private const float RevealDuration = 1f;

    /// <summary>The level's number among the records: the player's level, folded back once the records run out.</summary>
    private int _currentLevel;

    /// <summary>
    /// Indexed by a colour code after ConvertToDefaultColor; the value is the colour to show. Empty
    /// until Initialize, so an earlier lookup would throw.
    /// </summary>
    private EntityColorType[] _createEntityRandomColorTypesPalette = [];

    private static EntitiesManager Entities => GameDirector.EntitiesManager;

    private static List<CarEntity> Cars => Entities.CarEntities;

    private bool IsTutorialLevel => _currentLevel == Constant.TUTORIAL_LEVEL;

    public void Initialize()
    {
        InitPassengerStandingPositions();
        InitEntityColorTypesPalette();
    }

    /// <summary>A first level is built behind the loading panel, and its passengers wait for that to go.</summary>
    public void HandleLevelStarted(bool isFirstTime, CancellationToken cancellationToken) =>
        (isFirstTime ? LoadStuffAsync(cancellationToken) : LoadLevel(cancellationToken)).Forget();

    /// <summary>
    /// LoadStuffAsync must have finished by now: while TotalPassengersCount is still 0,
    /// CreatePassengersAsync makes nobody. The two tasks here are not awaited and overlap.
    /// </summary>
    public void LoadInitialContext(CancellationToken cancellationToken)
    {
        RunCheckAheadCollisionsForObjectsAsync(cancellationToken).Forget();
        LoadLevelPassengersAsync(cancellationToken).Forget();
    }

    public void HandleOnSceneAppeared() => CheckAheadCollisions();

    public void DiposeLevel()
    {
        // Stops the reveal tween, which CarAnimation binds to this object, before the level goes.
        // The background is left standing because the next level may reuse it.
        this.KillTweens();
        ReturnScenery();
        _passengerSign.ShowPassengersLeft(0);
    }

    /// <summary>The colour in which a colour code is shown in this level.</summary>
    public EntityColorType GetEntityColorType(int colorCode) =>
        _createEntityRandomColorTypesPalette[colorCode.ConvertToDefaultColor()];

    private async Task LoadLevel(CancellationToken cancellationToken)
    {
        await LoadStuffAsync(cancellationToken);
        await LoadLevelPassengersAsync(cancellationToken);
    }

    private async Task LoadStuffAsync(CancellationToken cancellationToken)
    {
        // Comes first because the layout, the difficulty, the theme, the colour decryption and the
        // tutorial test all read the level number.
        _currentLevel = DataManager.Local.GetDataCurrentLevel();
        var layout = DataManager.Config.GetVehicleParkingAreaLevelManualData(_currentLevel);
        _currentLevelDifficultyInfo = DataManager.Config.GetVehicleLevelDifficultyInfoData(_currentLevel);
        InitLevelProgressData();
        // Done before any vehicle exists, since a later shuffle would change what
        // GetEntityColorType answers for codes already in use.
        ShuffleEntityColorTypesPalette();
        await RunLoadLevelBackgroundThemeAsync(cancellationToken);
        await CreateVehicleParkingAreaContextLevelAsync(layout, Constant.GetContextLevelId(_currentLevel), cancellationToken);
        await CreateVehiclesAsync(layout.vehicles, cancellationToken);
        // Needs the tools that the scenery step has created and named.
        await LoadVehicleHandlingToolsAsync(layout.vehicles, cancellationToken);
        await RunCheckAheadCollisionsForObjectsAsync(cancellationToken);
        CarAnimation();
    }

    /// <summary>Makes the vehicles that stand by themselves. Every vehicle's seats count, whoever makes it.</summary>
    private async Task CreateVehiclesAsync(List<VehicleParkingData> vehiclesParkingData, CancellationToken cancellationToken)
    {
        foreach (var vehicle in vehiclesParkingData.Where(vehicle => vehicle.IsNotFromAnyVehicleTool))
        {
            var data = ToCarModelData(vehicle);
            var entityId = Constant.GetVehicleEntityId(vehicle.vehicleType);
            await (IsTutorialLevel
                ? Entities.CreateTutorialCarEntityAsync(entityId, data.parkingLocalPosition, data, cancellationToken)
                : Entities.CreateCarEntityAsync(entityId, data.parkingLocalPosition, data, cancellationToken));
        }

        // Sums over the whole list, not just the vehicles made above. If two standing cars seat 4
        // and 6 and a garage holds another that seats 4, the level has 14 passengers.
        TotalPassengersCount = vehiclesParkingData.Sum(vehicle => Constant.GetCarNumberOfSeats(vehicle.vehicleType));
        CurrentTotalLeftPassengers = TotalPassengersCount;
        CurrentCreatedPassengersCount = 0;
    }

    /// <summary>
    /// Usable only once _currentLevel is set, as the colour is decrypted with it. A vehicle on a
    /// rotator also counts as one from a belt; the second flag tells the two apart.
    /// </summary>
    private CarModelData ToCarModelData(VehicleParkingData vehicle) => new(
        vehicle.vehicleUid,
        (EntityColorType)vehicle.GetDecryptedColorType(_currentLevel),
        vehicle.vehicleType,
        vehicle.isHideCar,
        vehicle.IsNotFromAnyVehicleTool,
        isFromConveyorBelt: vehicle.IsFromConveyorBelt || vehicle.IsFromRotator,
        isFromConveyorBeltWithRotator: vehicle.IsFromRotator,
        Placed(vehicle.DecryptedLocalPosition),
        vehicle.DecryptedLocalRotation,
        vehicle.localScale,
        vehicle.IsFromGarage,
        vehicle.collectToolGUID);

    /// <summary>
    /// Scenery, tools and vehicles all take the same shift along z, so they stay aligned with each
    /// other. With an offset of 2, a recorded (1, 0, 3) becomes (1, 0, 5).
    /// </summary>
    private static Vector3 Placed(Vector3 recorded) => recorded + (Vector3.UnitZ * LevelScenaryForwardOffset);

    private async Task RunCheckAheadCollisionsForObjectsAsync(CancellationToken cancellationToken)
    {
        await Wait.RealSeconds(Constant.COLLIDABLE_AHEAD_CHECKING_DELAY, cancellationToken);
        CheckAheadCollisions();
    }

    /// <summary>
    /// Covers the vehicles in Cars, the garages and the belts; rotators are not asked.
    /// </summary>
    private static void CheckAheadCollisions()
    {
        Cars.ForEach(car => car.InitializeCheckAheadCollision());
        Array.ForEach(Entities.GarageEntities, garage => garage.InitializeCheckAheadCollision());
        Array.ForEach(Entities.ConveyorBeltEntities, belt => belt.InitializeCheckAheadCollision());
    }

    /// <summary>Drops the vehicles in, in a ring that spreads from the middle of the car park.</summary>
    private void CarAnimation()
    {
        // The reset precedes the tween because UpdateRadiusAnimation passes over vehicles whose
        // CanShowAnimationAppear is false.
        Cars.ForEach(car => car.ResetAnimationAppear());
        Tween.Value(0f, RevealRadius, RevealDuration, UpdateRadiusAnimation).Eased(Ease.InOutSine).For(this);
    }

    private static void UpdateRadiusAnimation(float radius)
    {
        foreach (var car in Cars)
        {
            // Distance is measured from the world origin and compared in squares, which saves a
            // root. At radius 5 the limit is 25: a car at (3, 0, 3) gives 18 and drops in, one at
            // (4, 0, 4) gives 32 and waits.
            if (car.CanShowAnimationAppear && car.Position.LengthSquared() < radius * radius)
            {
                car.AppearAnimation();
            }
        }
    }

    private async Task LoadLevelPassengersAsync(CancellationToken cancellationToken)
    {
        GameDirector.HasAllowedLevelInteraction = false;
        var blocker = ScreenInteractionBlocker.Instance;
        blocker.Block();
        try
        {
            await Wait.RealSeconds(TriggerPassengerBoardAnimationDelay, cancellationToken);
            GameDirector.EventDispatcher.GameActionProceeded?.Invoke(GameActionType.LevelPassengersStartMoving);
            // Not awaited, so the events and the release of input below keep to fixed delays,
            // however long the walk-in takes.
            CreatePassengersAsync(cancellationToken).Forget();
            await Wait.RealSeconds(ShowingPassengerBoardAnimationDuration, cancellationToken);
            GameDirector.EventDispatcher.GameActionProceeded?.Invoke(GameActionType.LevelPassengersCompletedMoving);
            CheckUpdateTutorialContext();
            await Wait.RealSeconds(CompletePassengerBoardAnimationDelay, cancellationToken);
            GameDirector.HasAllowedLevelInteraction = true;
        }
        finally
        {
            // Unblocks even when a wait is cancelled. HasAllowedLevelInteraction then stays false,
            // because only the full sequence reaches the line that sets it.
            blocker.Unblock();
        }
    }

    /// <summary>On the first level a hand points at a vehicle that the first passenger can board.</summary>
    private void CheckUpdateTutorialContext()
    {
        if (!IsTutorialLevel || !Entities.PassengerEntitiesQueue.TryPeek(out var head))
        {
            return;
        }

        // Colour codes are compared, not shown colours, so the palette shuffle has no effect on
        // the match. Blocked cars are left out, and without a candidate no hand appears.
        var candidates = Cars.OfType<CarTutEntity>()
            .Where(car => !car.IsBeingCollidable && car.OwnerModel.ColorCode == head.OwnerModel.ColorCode)
            .ToList();
        if (candidates.Count > 0)
        {
            candidates.GetRandomFromList().UpdateTutorialStatus(showHandTut: true);
        }
    }

    private void InitEntityColorTypesPalette()
    {
        _createEntityRandomColorTypesPalette = Constant.GetGameLogicColorTypes();
        _createEntityRandomColorTypesPalette.Shuffle();
    }

    /// <summary>
    /// The palette is shuffled once at Initialize in any case; until the feature unlocks, that
    /// order then holds from level to level.
    /// </summary>
    private void ShuffleEntityColorTypesPalette()
    {
        if (FeatureUnlockChecker.IsShuffleColorAfterEachPlayUnlocked())
        {
            _createEntityRandomColorTypesPalette.Shuffle();
        }
    }
}
