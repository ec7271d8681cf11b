using static Pondpaw.App.Services.BackendCall;

namespace Pondpaw.App.Services;

/// <summary>Stores a finished game. The caller adds one for each game.</summary>
public sealed class ZBKGameSession : ZBKRequest
{
    private const string NoPage = "http://";

    protected override bool AlwaysLogsErrors => true;

    /// <param name="callback">Gets the share link and the survey link; none of either on failure.</param>
    public void GetShareUrl(Session session, string? ut, Action<string?, string?> callback)
    {
        void Deliver((string? Share, string? Survey) links) => callback(links.Share, links.Survey);

        if (UsesRest)
            SendGetShareAPI(session, ut, Deliver);
        else
            Finish(Deliver, SaveGetShareAPI());
    }

    // The tables keep no games, so there is no page to link to.
    private static (string?, string?) SaveGetShareAPI() => (NoPage, NoPage);

    private static (string?, string?) GetShareUrlSuccess(JsonSession stored) =>
        ($"{ZBK.GetShareUrl()}/game/{Digits(stored.session)}", stored.surveyUrl);

    private void SendGetShareAPI(Session session, string? ut, Action<(string?, string?)> callback)
    {
        var body = new JsonScore
        {
            cat = session.catId,
            score = session.score,
            fishCaught = session.fishCaught,
            numRounds = session.numRounds,
        };
        AnswerFromRest<JsonSession, (string?, string?)>(Post("/gamesession/", body).AuthorizedBy(ut), GetShareUrlSuccess, callback);
    }

    public sealed class JsonScore
    {
        public int cat;
        public int score;
        public int fishCaught;
        public int numRounds;
    }

    public sealed class JsonSession
    {
        public int session;
        public string? surveyUrl;
    }
}
