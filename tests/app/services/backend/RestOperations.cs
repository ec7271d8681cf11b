/*
 * Maps a label to a delegate that makes one call on the backend client through the run's Ask
 * helpers and returns the callback's value, boxed as an object. Building the table sends nothing;
 * a call starts when its delegate is invoked. Order matters, because later entries lean on earlier
 * ones: the push token is set before it is read, the cat is added before it is changed or fetched,
 * its picture is uploaded before it is downloaded, and DeleteCat comes last.
 */
using Pondpaw.App.Services;
using SkiaSharp;

namespace Pondpaw.Tests.Services;

/// <summary>Every operation of the backend client with fixed arguments, each giving its answer.</summary>
internal static class RestOperations
{
    /// <summary>
    /// AddCat goes out with id 0 and the later entries address 101, so the backend has to give the
    /// first cat of a new account this number.
    /// </summary>
    public const int CatId = 101;
    public const string PushToken = "push-token-of-this-device";

    /// <summary>
    /// Painted once and then shared by every run that uses the table. Its sides differ, so a
    /// picture with width and height swapped would be told apart.
    /// </summary>
    public static Texture Photo { get; } = new(Painter.Bake(8, 6, canvas => canvas.Clear(SKColors.Teal)));

    /// <summary>In an order in which they all succeed for a new account.</summary>
    public static OrderedDictionary<string, Func<object?>> Of(GameRun run, string ut) => new()
    {
        ["GetUser"] = () => run.AskUser((users, done) => users.GetUser(done, "12345")),
        ["GetUserPremium"] = () => run.AskUser((users, done) => users.GetUserPremium(ut, done)),
        ["SetUserPremium"] = () => run.AskUser((users, done) => users.SetUserPremium(ut, 1, 1, done)),
        ["SetUserPremium with e-mail"] = () => run.AskUser((users, done) => users.SetUserPremium(ut, 1, 1, " Ann@Pond.example", done)),
        ["SetFirebaseToken"] = () => run.Ask<ZBKFirebase, string?>((push, done) => push.SetFirebaseToken(PushToken, ut, done)),
        ["GetFirebaseToken"] = () => run.Ask<ZBKFirebase, string?>((push, done) => push.GetFirebaseToken("", ut, done)),
        ["GetShareUrl"] = () => run.Ask<ZBKGameSession, string?>((games, done) => games.GetShareUrl(
            new() { catId = CatId, score = 1250, fishCaught = 14, numRounds = 2 },
            ut,
            (a, b) => done((a ?? b) is null ? null : $"{a} {b}"))),
        ["FetchConfig"] = () => run.Ask<ZBKRemoteConfig, RemoteConfig.ConfigStruct?>((config, done) => config.FetchConfig(done)),
        ["AddCat"] = () => run.AskCats<Cat?>((cats, done) => cats.AddCat(1, ut, Tom(0), done)),
        ["UpdateCat"] = () => run.AskCats<bool>((cats, done) => cats.UpdateCat(Tom(CatId), ut, done)),
        ["UpdateCats"] = () =>
            run.AskCats<bool>((cats, done) => cats.UpdateCats([new() { catId = CatId, BirthMonth = "march" }], ut, done)),
        ["GetCat"] = () => run.AskCats<Cat?>((cats, done) => cats.GetCat(CatId, ut, done)),
        ["GetCats"] = () => run.AskCats<List<Cat>?>((cats, done) => cats.GetCats(ut, done)),
        ["UpdateCatGameSetting"] = () => run.AskCats<bool>((cats, done) => cats.UpdateCatGameSetting(Selections(CatId), ut, done)),
        ["GetCatGameSetting"] = () => run.AskCats<GameSetting?>((cats, done) => cats.GetCatGameSetting(CatId, ut, done)),
        ["UploadCatImage"] = () => run.AskCats<string?>((cats, done) => cats.UploadCatImage(Photo, CatId, ut, done)),
        ["DownloadCatImage"] = () =>
            run.AskCats<Texture?>((cats, done) => cats.DownloadCatImage($"{ZBK.GetBaseUrl()}/images/{CatId}/medium.jpg", 0, ut, done)),
        ["DeleteCat"] = () => run.AskCats<bool>((cats, done) => cats.DeleteCat(CatId, ut, done)),
    };

    /// <summary>
    /// The settings all have different values and none is 0, so two fields swapped on the way, or
    /// one dropped and left at a number's default, show up in a comparison.
    /// </summary>
    public static GameSetting Selections(int catId) => new()
    {
        catId = catId,
        color = -1,
        speed = 1,
        movement = 2,
        size = 3,
        numFish = 4,
        style = 5,
        type = 6,
        pondStyle = 7,
        pondColor = 8,
        catCall = 9,
    };

    /// <summary>
    /// Built anew for each call, so a change the client makes to one cat can't reach the next
    /// entry. The umlaut and the quotes in the name need correct encoding and escaping to survive
    /// the trip.
    /// </summary>
    private static Cat Tom(int catId) => new()
    {
        catId = catId,
        Name = "Töm \"T\"",
        BreedParam = "manx",
        GenderParam = "male",
        BirthYear = "2019",
        BirthMonth = "March",
        WeightProfileParam = "ideal weight",
        ActivityLevelParam = "active",
        AdoptedWhen = "0.5",
        crmId = "pet-1",
        crmAdoptedWhen = "20251215",
        crmBirthday = "20190301",
    };
}
