namespace Runtime.Gameplay;

/// <summary>A belt or a rotator. It moves its vehicles, stands still while one is off it, and ends with the last.</summary>
public abstract class ConveyingTool : VehicleHandlingTool
{
    private Routine? _movement;

    /// <summary>Shared with the entities manager, which takes out the vehicles that leave.</summary>
    protected Dictionary<uint, CarEntity> ConveyedCars { get; private set; } = [];

    public virtual void HandleUpdateAfterConveyedCarMoveOut()
    {
        if (ConveyedCars.Count == 0)
        {
            TerminateOperation();
        }
    }

    public override void Dispose()
    {
        TerminateOperation();
        ConveyedCars = [];
        base.Dispose();
    }

    protected void StartConveying()
    {
        GameDirector.EntitiesManager.PopulateConveyedCarEntities(GUID, ConveyedCars);
        _movement = StartRoutine(MoveCarsOnConveyorBeltAsync);
    }

    /// <summary>Takes one frame's step.</summary>
    protected abstract void MoveCars();

    protected abstract void ShowStopped(bool isStopped);

    private async Task MoveCarsOnConveyorBeltAsync(CancellationToken cancellationToken)
    {
        while (true)
        {
            var isStopped = CheckStopConveyorBeltMovement();
            ShowStopped(isStopped);
            if (!isStopped)
            {
                MoveCars();
            }

            await Wait.NextFrame(cancellationToken);
        }
    }

    private bool CheckStopConveyorBeltMovement()
    {
        foreach (var car in ConveyedCars.Values)
        {
            if (!car.OwnerModel.IsFromAndOnConveyorBelt)
            {
                return true;
            }
        }

        return false;
    }

    private void TerminateOperation()
    {
        _movement?.Stop();
        _movement = null;
    }
}
