namespace Pondpaw.App.Services;

/// <summary>How a step of the store's in-app review ended.</summary>
public enum ReviewError
{
    NoError,
    StoreNotFound,
    LaunchFailed,
}
