namespace Merrow.Engine.Timing;

public static class UnawaitedTasks
{
    /// <summary>Lets a task run on by itself. Its cancellation is silent; any other failure is the run's fault.</summary>
    public static void Forget(this Task task)
    {
        if (task.IsCompleted)
            Report(task);
        else
            task.GetAwaiter().UnsafeOnCompleted(() => Report(task));
    }

    private static void Report(Task task)
    {
        if (task.Exception?.InnerException is { } exception and not OperationCanceledException)
            Run.Current.Fault(exception);
    }
}
