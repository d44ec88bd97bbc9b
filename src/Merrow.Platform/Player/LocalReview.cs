namespace Merrow.Platform;

/// <summary>A rating dialog that never appears, as a real store's may not. The game cannot tell the difference.</summary>
public sealed class LocalReview : LocalService, IReview
{
    /// <summary>How often the dialog was launched in this run.</summary>
    public int Launches { get; private set; }

    public Task<ReviewError> RequestAsync() => Later(() => IsFailing ? ReviewError.RequestFailed : ReviewError.NoError);

    public Task<ReviewError> LaunchAsync() => Later(() =>
    {
        if (IsFailing)
            return ReviewError.LaunchFailed;

        Launches++;
        return ReviewError.NoError;
    });
}
