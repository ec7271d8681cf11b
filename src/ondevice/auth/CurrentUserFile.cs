using Pondpaw.App.Core;
using Pondpaw.App.Services;

namespace Pondpaw.OnDevice;

/// <summary>
/// Keeps the current user from one run to the next. It is a file of its own so that signing out is a deletion, which
/// also works on a full disk. A guest exists nowhere else.
/// </summary>
internal sealed class CurrentUserFile(DataFolder files)
{
    private readonly StateFile<Stored> file = new(files, "signed-in.json", stored => stored.UserId is not "");

    public AuthUser? Load()
    {
        AuthUser? user = null;
        Try("read", () => user = file.Load() is { } stored ? new(stored.UserId, stored.DisplayName, stored.Email, stored.Providers) : null);
        return user;
    }

    /// <summary>False when the file could not be written.</summary>
    public bool Save(AuthUser user) => Try("save", () =>
        file.Save(new() { UserId = user.UserId, DisplayName = user.DisplayName, Email = user.Email, Providers = [.. user.ProviderData] }));

    public void Delete() => Try("forget", file.Delete);

    private static bool Try(string verb, Action work) => FileWork.Try($"{verb} the signed-in user", work);

    private sealed class Stored
    {
        public string UserId = "";
        public string? DisplayName;
        public string? Email;
        public string[] Providers = [];
    }
}
