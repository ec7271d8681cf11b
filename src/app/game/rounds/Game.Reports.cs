using System.Globalization;
using static Pondpaw.App.Analytics.TrackingManager;

namespace Pondpaw.App.Gameplay;

// The gateway names an event's values by their places, so their order here is part of the analytics format.
public sealed partial class Game
{
    /// <summary>Who picked the creatures: "user" or "random".</summary>
    private string roundType = "";

    private string RoundText => round.ToString(CultureInfo.InvariantCulture);

    private string TimedOutText => isTimeOut ? "True" : "False";

    public void SendEndRoundEvent()
    {
        if (IsRunning)
            LogEvent(ROUND_END, [.. Swimming(), (int)gameTime, TimedOutText, numHitRound, numMissRound, roundPoint, .. Setting()]);
    }

    private static void SendStartGameEvent()
    {
        int order = GameData.Instance.currentCat.OrderNumber;
        LogEvent(START_GAME, [(order + 1).ToString(CultureInfo.InvariantCulture)]);
        Log.Info($"StartGame catnum: {order}");
    }

    // A round that follows a win keeps the type of the one that was won.
    private void ChooseRoundType()
    {
        if (flagSkipRound)
            roundType = "user";
        else if (!flagWinRound)
            roundType = GameData.Instance.currentCat.ChooseFish ? "user" : "random";
    }

    private void SendStartRoundEvent() => LogEvent(ROUND_START, [.. Swimming(), .. Setting()]);

    private void SendTapEvent(Fish? caught, string result) => LogEvent(TAP, [.. Swimming(caught), .. Setting(caught), result]);

    private void SendEndGameEvent() => LogEvent(END_GAME, [TimedOutText, round, numHitGame, numMissGame, gamePoint]);

    /// <summary>The values that open every event of a round. A caught creature's own attributes replace the selections.</summary>
    private string[] Swimming(Fish? caught = null) =>
    [
        RoundText,
        model.colors[caught?.fishColor ?? model.SelectedColor],
        model.speed[caught?.fishSpeed ?? model.SelectedSpeed],
        model.movement[caught?.fishMove ?? model.SelectedMovement],
        model.size[caught?.fishSize ?? model.SelectedSize],
        model.numFish[model.SelectedNumFish],
    ];

    /// <summary>The values that follow them.</summary>
    private string[] Setting(Fish? caught = null) =>
    [
        model.style[caught?.fishStyle ?? model.SelectedStyle],
        $"{model.pondStyle[model.SelectedPondStyle]}_{model.pondColor[model.SelectedPondColor]}",
        model.type[model.SelectedType],
        model.catCall[model.SelectedCatCall],
        roundType,
    ];
}
