/*
 * Base of the loading strategies: subclasses add units through AddUnit and time their loads with
 * After and Every. Units keeps the order of adding, and FirstReady searches it from the front, so
 * a unit added earlier wins.
 */
namespace Quenra.Advertisement;

/// <summary>What every strategy has: its units, in order of priority, and timers that run for the whole launch.</summary>
public abstract class AdProvider<TUnit> : IAdProvider
    where TUnit : AdUnit, new()
{
    public bool IsReady => FirstReady is not null;

    public IReadOnlyList<AdUnit> AdUnits => Units;

    protected List<TUnit> Units { get; } = [];

    protected TUnit? FirstReady => Units.Find(static unit => unit.IsReady);

    /// <summary>
    /// Asks by the first unit's format, so at least one unit must have been added before.
    /// </summary>
    protected bool CanLoad => LoadPermissions.Allow(Units[0].Format);

    protected static Routine After(float seconds, Action action) => QuenraGo.Instance.StartRoutine(async token =>
    {
        await Wait.Seconds(seconds, token);
        action();
    });

    protected static void Every(float seconds, Action action) => QuenraGo.Instance.StartRoutine(async token =>
    {
        while (true)
        {
            await Wait.Seconds(seconds, token);
            action();
        }
    });

    protected TUnit AddUnit(string id, string? identifier = null)
    {
        var unit = new TUnit();
        unit.SetIdentifier(identifier);
        unit.SetId(id);
        unit.Init();
        Units.Add(unit);
        return unit;
    }
}
