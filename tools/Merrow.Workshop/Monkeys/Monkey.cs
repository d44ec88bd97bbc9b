/*
 * Drives a test game with weighted random moves to find states in which it breaks. Play sets up a
 * random save and remote values, launches, and then repeats MakeAMove and Look until enough game
 * time has passed, with a WalkBack at intervals and at the end. All choices are drawn from one
 * random source, so an added, dropped or reordered draw changes what an existing seed plays. Look
 * keeps Whereabouts current, so that it can tell where things stood when an exception ends the
 * run.
 */
using System.Text.Json.Nodes;
using Merrow.Engine.Input;
using Merrow.Harness;
using Runtime.Definition;
using Runtime.Gameplay.Manager;
using Runtime.Manager.Data;

namespace Merrow.Workshop.Monkeys;

/// <summary>
/// Plays one game at random: taps, drags, failing services, clock jumps and restarts. Everything follows from its seed.
/// It throws when the game does, when a balance is negative, and when no tap leads back to a level.
/// </summary>
internal sealed class Monkey
{
    private const float SecondsBetweenWalksBack = 240;

    private readonly Random _random;
    private readonly TestGame _game;
    private readonly (int Weight, Action Move)[] _moves;
    private readonly Action<string>? _narrate;

    public Monkey(int seed, Action<string>? narrate = null)
    {
        // Must come before the game is created, because Any draws the screen size from it.
        _random = new Random(seed);
        _narrate = narrate;
        _game = new TestGame(seed, Any<Vector2>(new(540, 960), new(540, 1200), new(720, 960)));
        // The weights add up to 811, so a control is tapped in about 37 % of the moves. The order
        // matters too, as MakeAMove walks the list from the top.
        _moves =
        [
            (300, TapAControl),
            (200, TapAnywhere),
            (150, TapAVehicle),
            (60, DragAnywhere),
            (30, PlayWell),
            (30, () => _game.Play(_random.Next(1, 7))),
            (15, () => _game.Run.Input.Scroll(_random.Next(-3, 4))),
            (15, () => _game.Run.Input.PressKey(Key.Escape)),
            (6, SwitchServices),
            (3, JumpTheClock),
            (2, Restart),
        ];
    }

    /// <summary>Where the game stands, for the report of a failure.</summary>
    public string Whereabouts { get; private set; } = "at the launch";

    /// <summary>
    /// Set only when Play reaches its end, as the difference between the last and the first level
    /// number.
    /// </summary>
    public int LevelsWon { get; private set; }

    public HashSet<string> ModalsSeen { get; } = [];

    public void Play(TimeSpan duration)
    {
        // The game is disposed of at the end, so a monkey can play only once.
        using var game = _game;
        // The clock, the save and the remote values are settled before the launch, so that the
        // game starts up with them.
        game.WallClock.Advance(TimeSpan.FromHours(_random.Next(7 * 24)));
        game.ArrangeSave(ArrangeSave);
        game.OverrideRemoteValues([.. RemoteSwitches().Select(key => (key, (object)_random.Next(2)))]);
        game.Launch().WaitForStartUp();

        var firstLevel = game.Level;
        var nextWalkBack = SecondsBetweenWalksBack;
        // Counts the seconds played in the game, not the time that the run takes.
        while (game.SecondsPlayed < duration.TotalSeconds)
        {
            MakeAMove();
            Look();
            if (game.Run.IsQuitRequested)
                Restart();
            if (game.SecondsPlayed >= nextWalkBack)
            {
                WalkBack();
                // Counted from the end of the walk, so time spent walking doesn't bring the next
                // one closer.
                nextWalkBack = game.SecondsPlayed + SecondsBetweenWalksBack;
            }
        }

        WalkBack();
        LevelsWon = game.Level - firstLevel;
    }

    private void ArrangeSave(TestSave save)
    {
        _ = _random.Next(3) switch
        {
            0 => save.AsAdsPlayer(),
            1 => save.AsPurchasePlayer(),
            _ => save.AsD7Player(),
        };
        // All the arguments are drawn before one is picked, so the same number of draws is used
        // whichever wins. Level 1 comes up in a quarter of the saves, levels 2 to 29 in half and
        // 30 to 199 in the rest.
        save.AtLevel(Any(1, _random.Next(2, 30), _random.Next(2, 30), _random.Next(30, 200)))
            .WithCoins(Any(0, 500, 20_000))
            .WithBoosters(Any(0, 1, 9))
            .WithDynamite(Any(0, 60));
        if (_random.Next(2) == 0)
            save.PastTutorials();
    }

    /// <summary>The remote values that ship as 0 or 1.</summary>
    private IEnumerable<string> RemoteSwitches() =>
        from pair in JsonNode.Parse(File.ReadAllText(_game.Run.ContentPath("remote-config.json")))!.AsObject()
        where pair.Value!.ToJsonString() is "0" or "1"
        select pair.Key;

    private void MakeAMove()
    {
        var pick = _random.Next(_moves.Sum(move => move.Weight));
        // Subtracts weights until the pick falls below zero: 310 becomes 10 after the first move
        // and -190 after the second, so TapAnywhere is chosen.
        _moves.First(move => (pick -= move.Weight) < 0).Move();

        // Often hardly any pause, so that taps land in the middle of whatever the last one began.
        _game.Step(Any(1, 1, 4, 10, 30, 60));
    }

    private void Look()
    {
        var player = DataManager.Local;
        var modals = _game.Modals;
        ModalsSeen.UnionWith(modals);
        Whereabouts = $"after {_game.SecondsPlayed:0} s at level {_game.Level} with modals [{string.Join(", ", modals)}]";
        int[] balances =
        [
            player.CurrentCoins,
            player.CurrentLocketCoins,
            player.WheelOfFortune_CurrentDynamite,
            player.BestDriver_CurrentTickets,
            .. Enum.GetValues<BoosterType>().Select(player.GetBoosters),
        ];
        if (balances.Min() < 0)
            throw new InvalidOperationException($"A balance is negative: {string.Join(", ", balances)}.");
    }

    private void WalkBack()
    {
        Say("walks back to a level");
        new WayBack(_game, _random, Say).Walk();
    }

    private void TapAControl()
    {
        if (_game.ControlsInReach is not { Count: > 0 } controls)
            return;

        var control = Any([.. controls]);
        Say($"taps {control.Object}");
        _game.TapAt(control.Element.ScreenPosition);
    }

    private void TapAnywhere()
    {
        var point = AnyPoint();
        Say($"taps at {point}");
        _game.TapAt(point);
    }

    private void TapAVehicle()
    {
        if (!_game.IsLevelTakingTaps || _game.Vehicles.Count == 0)
            return;

        Say("taps a vehicle");
        _game.Tap(Any([.. _game.Vehicles]));
    }

    /// <summary>Chance alone hardly ever wins, and what lies beyond a win must be reached too.</summary>
    private void PlayWell()
    {
        Say("plays well");
        // At most 59 rounds of 0.7 seconds. A round without a still scene, an open slot or a free
        // vehicle only lets time pass, and the loop ends as soon as the level stops taking taps.
        for (var taps = _random.Next(60); taps > 0 && _game.IsLevelTakingTaps; taps--)
        {
            if (_game.IsStill && GameDirector.BusStopSlotManager.HasAvailableBusStopSlot && _game.FreeVehicles().Any())
                _game.Tap(_game.FreeVehicle());
            _game.Play(0.7f);
        }
    }

    private void DragAnywhere()
    {
        var (from, to) = (AnyPoint(), AnyPoint());
        Say($"drags from {from} to {to}");
        _game.Drag(from, to, Any(0.05f, 0.2f, 0.6f));
    }

    private void SwitchServices()
    {
        var services = _game.Services;
        // Each service is drawn anew with one chance in four of failing, and stays that way until
        // this move comes up again.
        services.Ads.IsFailing = _random.Next(4) == 0;
        services.Store.IsFailing = _random.Next(4) == 0;
        services.ProfileServer.IsFailing = _random.Next(4) == 0;
        Say($"failing: ads {services.Ads.IsFailing}, store {services.Store.IsFailing}, server {services.ProfileServer.IsFailing}");
    }

    private void JumpTheClock()
    {
        var jump = AnyJump();
        Say($"comes back after {jump}");
        // The clock moves while the game is out of focus and paused, so the game meets the new
        // time only on its return, as after a real absence.
        _game.Run.SetFocus(false);
        _game.Run.SetPaused(true);
        _game.WallClock.AdjustTime(_game.WallClock.GetUtcNow() + jump);
        _game.Run.SetPaused(false);
        _game.Run.SetFocus(true);
    }

    private void Restart()
    {
        // Half of the restarts happen without a jump, though the draws for one are used up either
        // way.
        var jump = Any(TimeSpan.Zero, AnyJump());
        Say($"restarts after {jump}");
        _game.Restart(jump);
    }

    /// <summary>
    /// One jump in three goes backwards, so the range is from 35 days back to 35 days ahead.
    /// </summary>
    private TimeSpan AnyJump() => TimeSpan.FromHours(Any(1, 5, 24, 72, 24 * 8, 24 * 35) * Any(1, 1, -1));

    private Vector2 AnyPoint() => new Vector2(_random.NextSingle(), _random.NextSingle()) * _game.Run.Display.Size;

    private T Any<T>(params T[] choices) => choices[_random.Next(choices.Length)];

    /// <summary>
    /// Draws nothing at random, so a run with narration plays the same as one without.
    /// </summary>
    private void Say(string what) => _narrate?.Invoke($"{_game.SecondsPlayed,8:0.00} {what}");
}
