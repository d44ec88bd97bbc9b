namespace Merrow.Platform;

/// <summary>The store's own rating dialog. Whether the player rated is never told.</summary>
public interface IReview
{
    /// <summary>Prepares the dialog; <see cref="LaunchAsync"/> may follow when this gives no error.</summary>
    Task<ReviewError> RequestAsync();

    Task<ReviewError> LaunchAsync();
}

public enum ReviewError
{
    NoError,
    RequestFailed,
    LaunchFailed,
}
