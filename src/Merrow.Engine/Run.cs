using Merrow.Engine.Input;
using Merrow.Engine.Storage;
using Merrow.Engine.Tweens;
using Merrow.Engine.Ui;

namespace Merrow.Engine;

/// <summary>
/// One launch of the game, and the owner of all its mutable state. A host feeds it input and calls
/// <see cref="Step"/>; static access points find it through <see cref="Current"/>.
/// </summary>
public sealed class Run : IDisposable
{
    [ThreadStatic]
    private static Run? s_current;

    private readonly FrameContext _context = new();
    private readonly PointerRouter _pointer;
    private SynchronizationContext? _hostContext;
    private bool _hasQuit;

    /// <summary>Starts an empty run and makes it the calling thread's current one.</summary>
    public Run(RunOptions options)
    {
        Options = options;
        Enter();
        Random = new Random(options.Seed);
        Display = new Display(options.ScreenSize);
        Scene = new Scene(this);
        _pointer = new PointerRouter(Input, Display);
        Settings = Settings.Load("settings.json");
        Preferences = new Preferences(DataPath("preferences.json"));
        Locales = new Locales(ContentPath("locales"));
    }

    /// <summary>For the game to call where a pause would go unseen, such as behind a curtain once a new scene stands.</summary>
    public void HandBackMemory() => Options.HandBackMemory?.Invoke();

    /// <summary>An exception that nobody caught: in a hook, a callback or a task that is not awaited.</summary>
    public event Action<Exception>? Faulted;

    public static Run Current => s_current ?? throw new InvalidOperationException("No run is current on this thread.");

    public RunOptions Options { get; }

    public Scene Scene { get; }

    public Display Display { get; }

    public InputState Input { get; } = new();

    public Assets Assets { get; } = new();

    public Services Services { get; } = new();

    public Settings Settings { get; }

    public Preferences Preferences { get; }

    public Locales Locales { get; }

    public bool HasFocus { get; private set; } = true;

    public bool IsPaused { get; private set; }

    /// <summary>The most frames a second that the host should show.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>The game has asked its host to end the run.</summary>
    public bool IsQuitRequested { get; private set; }

    internal Random Random { get; }

    internal FrameTime Time { get; } = new();

    internal Scheduler Scheduler { get; } = new();

    internal RunSlots Slots { get; } = new();

    public string DataPath(string relativePath) => Path.Combine(Options.DataFolder, relativePath);

    public string ContentPath(string relativePath) => Path.Combine(Options.ContentFolder, relativePath);

    /// <summary>Makes this the calling thread's current run.</summary>
    public void Enter()
    {
        s_current = this;
        var context = SynchronizationContext.Current;
        if (context == _context)
            return;

        _hostContext = context is FrameContext ? null : context;
        SynchronizationContext.SetSynchronizationContext(_context);
    }

    /// <summary>Plays one frame that took <paramref name="seconds"/> of real time.</summary>
    public void Step(float seconds)
    {
        Enter();
        Time.Advance(seconds);
        Input.BeginFrame();
        _pointer.Update();
        _context.Drain();

        Scene.Update();
        Scheduler.Update(Time);
        Tween.AdvanceAll(Time);
        _context.Drain();

        Scene.LateUpdate();
        Scheduler.EndFrame();
        _context.Drain();

        Scene.DestroyDoomed();
        Layout.ArrangeAll();
        Preferences.SaveChanges();
    }

    public void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
            return;

        Enter();
        HasFocus = hasFocus;
        Scene.Tell(behaviour => behaviour.OnFocus(hasFocus));
    }

    /// <summary>Tells the game that it has gone to the background, or come back.</summary>
    public void SetPaused(bool isPaused)
    {
        if (IsPaused == isPaused)
            return;

        Enter();
        IsPaused = isPaused;
        Scene.Tell(behaviour => behaviour.OnPause(isPaused));
        Preferences.Save();
    }

    public void RequestQuit() => IsQuitRequested = true;

    /// <summary>Logs an exception that has no caller to go to. Play goes on; a test fails.</summary>
    public void Fault(Exception exception)
    {
        Options.LogSink?.Invoke(new LogEntry(LogSeverity.Error, exception.ToString()));
        Faulted?.Invoke(exception);
    }

    /// <summary>Runs the quit hooks, writes the preferences, closes the services and lets go of the thread.</summary>
    public void Dispose()
    {
        if (_hasQuit)
            return;

        _hasQuit = true;
        Enter();
        Scene.Tell(behaviour => behaviour.OnQuit());
        Preferences.Save();
        Services.Close();
        SynchronizationContext.SetSynchronizationContext(_hostContext);
        s_current = null;
    }

    /// <summary>Calls somebody else's code so that its failure does not take the rest of the frame with it.</summary>
    internal static void Guard<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception exception)
        {
            Current.Fault(exception);
        }
    }

    internal static void Guard(Action? action)
    {
        if (action is not null)
            Guard(action, static action => action());
    }
}
