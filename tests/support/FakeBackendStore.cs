/*
 * Keeps accounts, cats, settings, photos and finished games in memory and answers the backend's
 * requests from them. Serve turns a call into a route, checks its token, and passes it to
 * ServeOwner when the path has no number, or to ServeCat when it names a cat of that owner. Both
 * change the collections that tests can read and fill. Serve holds one lock over the whole answer,
 * serialisation included.
 */
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;

namespace Pondpaw.Tests.Support;

/// <summary>What a <see cref="FakeBackend"/> holds, and its routes. It speaks plain JSON and shares no record with the game.</summary>
public sealed class FakeBackendStore(string url)
{
    private readonly Lock gate = new();
    /// <summary>
    /// Raised before use, so the first cat created by a request gets 101.
    /// </summary>
    private int lastCatId = 100;

    public List<Account> Accounts { get; } = [];

    /// <summary>By cat id, as the service returns them.</summary>
    public SortedDictionary<int, JsonObject> Cats { get; } = [];

    public Dictionary<int, JsonObject> GameSettings { get; } = [];

    public Dictionary<int, byte[]> Photos { get; } = [];

    /// <summary>The finished games; a game's number is its place, counted from 1.</summary>
    public List<JsonObject> Sessions { get; } = [];

    /// <summary>The remote configuration. It starts without any key.</summary>
    public JsonObject Config { get; } = [];

    /// <summary>The account of an authentication user id, created when it is new.</summary>
    public Account AccountOf(string userId)
    {
        // Ids follow the order of creation, from 1. A known user keeps the same account, and so
        // the same token.
        if (!Accounts.Exists(account => account.UserId == userId))
            Accounts.Add(new(Accounts.Count + 1, userId, $"bearer-{Guid.NewGuid():N}"));
        return Accounts.Single(account => account.UserId == userId);
    }

    internal (int Status, byte[] Body) Serve(FakeBackend.Call call)
    {
        JsonObject body = call.Body is "" ? [] : JsonNode.Parse(call.Body)!.AsObject();
        // Joins all digits of the path into one id: "/cat/settings/101" gives "101" and the route
        // "GET /cat/settings/#". A path may hold only one number, since "1" and "2" apart would be
        // joined to "12" and not replaced.
        string digits = string.Concat(call.Path.Where(char.IsAsciiDigit));
        string route = $"{call.Method} {(digits is "" ? call.Path : call.Path.Replace(digits, "#"))}";
        lock (gate)
        {
            // The order sets who may ask: the configuration needs no token, signing in needs the
            // initial token in its body, and everything below needs an account's bearer token in
            // the header.
            if (route is "GET /game/init/")
                return Ok(Config);
            if (route is "POST /user/")
                return (string?)body["authToken"] == FakeBackend.InitialToken ? SignIn(body) : (401, []);
            if (Accounts.Find(account => "Bearer " + account.Token == call.Authorization) is not { } owner)
                return (401, []);
            if (digits is "")
                return ServeOwner(route, owner, body);

            int catId = int.Parse(digits, CultureInfo.InvariantCulture);
            // A missing cat and another owner's cat both give 404. ServeCat can therefore rely on
            // the cat being there.
            return (int?)Cats.GetValueOrDefault(catId)?["owner"] == owner.Id ? ServeCat(route, catId, body) : (404, []);
        }
    }

    private static (int, byte[]) Ok(JsonNode answer) => (200, Encoding.UTF8.GetBytes(answer.ToJsonString()));

    private (int, byte[]) SignIn(JsonObject body)
    {
        Account account = AccountOf((string)body["userId"]!);
        // An absent or empty zip code leaves the stored one alone.
        if ((string?)body["zipCode"] is { Length: > 0 } zipCode)
            account.ZipCode = zipCode;
        var user = new JsonObject { ["id"] = account.Id, ["zipCode"] = account.ZipCode };
        return Ok(new JsonObject { ["user"] = user, ["token"] = account.Token });
    }

    private (int, byte[]) ServeOwner(string route, Account owner, JsonObject body)
    {
        switch (route)
        {
            case "GET /user/isPremium/" or "POST /user/setPremium/":
                // One case serves reading and writing: a body without the value keeps the old one,
                // and the answer shows the result either way.
                owner.IsPremium = (string?)body["isPremium"] ?? owner.IsPremium;
                return Ok(new JsonObject { ["id"] = owner.Id, ["isPremium"] = owner.IsPremium });
            case "GET /user/firebaseToken/" or "POST /user/firebaseToken/":
                owner.PushToken = (string?)body["firebaseToken"] ?? owner.PushToken;
                return Ok(new JsonObject { ["id"] = owner.Id, ["firebaseToken"] = owner.PushToken });
            case "POST /user/update/":
                // Unlike the values above, this one becomes null when the body lacks it.
                owner.HashedEmail = (string?)body["hashedId"];
                return Ok(body);
            case "POST /gamesession/":
                Sessions.Add(body);
                return Ok(new JsonObject { ["session"] = Sessions.Count, ["surveyUrl"] = "https://survey.example/pond" });
            case "POST /cat/":
                (body["id"], body["owner"], body["image"]) = (++lastCatId, owner.Id, "");
                return Ok(Cats[lastCatId] = body);
            case "GET /cats/":
                // A JSON node can have only one parent, so the array gets copies and the stored
                // cats stay free for later answers.
                JsonArray cats = [.. Cats.Values.Where(cat => (int?)cat["owner"] == owner.Id).Select(cat => cat.DeepClone())];
                return Ok(new JsonObject { ["cats"] = cats });
            default:
                return (404, []);
        }
    }

    private (int, byte[]) ServeCat(string route, int catId, JsonObject body)
    {
        JsonObject cat = Cats[catId];
        switch (route)
        {
            case "GET /cat/#":
                return Ok(cat);
            // Merges the given members into the cat and keeps the rest. The image is left out, so
            // an update does not overwrite the address set by a photo upload. Values are cloned
            // because they still belong to the body.
            case "POST /cat/update/#/":
                foreach ((string name, JsonNode? value) in body.Where(member => member.Key != "image"))
                    cat[name] = value?.DeepClone();
                return Ok(cat);
            case "POST /cat/delete/#/":
                Cats.Remove(catId);
                return Ok(cat);
            case "GET /cat/settings/#":
                // A cat without saved settings gets an empty object, not an error.
                return Ok(GameSettings.GetValueOrDefault(catId) ?? []);
            case "POST /cat/settings/#/":
                return Ok(GameSettings[catId] = body);
            case "POST /cat/updatePhoto/#/":
                Photos[catId] = Convert.FromBase64String((string)body["image"]!);
                // The address leads back to the image route below, so fetching the photo takes the
                // same token and owner checks.
                cat["image"] = $"{url}/images/{catId}/medium.jpg";
                return Ok(cat);
            // Without an uploaded photo the condition fails and the default answers 404.
            case "GET /images/#/medium.jpg" when Photos.TryGetValue(catId, out byte[]? photo):
                return (200, photo);
            default:
                return (404, []);
        }
    }

    public sealed record Account(int Id, string UserId, string Token)
    {
        public string ZipCode { get; set; } = "";

        public string IsPremium { get; set; } = "0";

        public string? HashedEmail { get; set; }

        public string PushToken { get; set; } = "";
    }
}
