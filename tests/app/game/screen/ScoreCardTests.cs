/*
 * Checks the score card that follows a held exit, first without a backend and then with a fake
 * one. Each test plays a round through Visit, holds the exit to bring up the card, and reads its
 * layout, its opened addresses or the posted session. Two tests go on to a second game in the same
 * program, because the card is used again and must not keep the first game's layout or link.
 */
using Pondpaw.App.Gameplay;
using SkiaSharp;

namespace Pondpaw.Tests.Gameplay;

public sealed class ScoreCardTests
{
    [Fact]
    public void TheLocalCardHasNoShareBlockAndStandsInTheSamePlaceEveryTime()
    {
        using Visit visit = new Visit().Playing();
        GameOverPanel card = visit.View.gameOverPanel;
        Vector2 cardPlace = card.card.AnchoredPosition, surveyPlace = card.panelSurvey.AnchoredPosition;
        visit.Run.HoldExit();
        // Without the share block the card sits 124 lower and the survey panel 140 higher than
        // before the exit was held.
        Assert.Equal((-124, 140), ((card.card.AnchoredPosition - cardPlace).Y, (card.panelSurvey.AnchoredPosition - surveyPlace).Y));
        Assert.True(card.imgPhotoDefault.IsShown && !card.GOPhoto.IsShown && !visit.Run.CanReach("SHARE"));
        // The name's frame follows the width of its text, with 40 units to spare.
        Assert.Equal(card.txName.Bounds.Width + 40, card.NameRect.Bounds.Width, 0.1f);
        SKRect first = card.panelSurvey.PixelBounds;
        visit.Run.LeaveScoreCard();

        (visit.Cat.Name, visit.Cat.CatImage) = (new string('W', 80), new(Painter.Bake(8, 8, canvas => canvas.Clear(SKColors.Tan))));
        visit.Again().Playing().Run.HoldExit();
        // Equal bounds after a second game show that the shifts are not added again on top of the
        // first ones.
        Assert.Equal(first, card.panelSurvey.PixelBounds);
        Assert.True(card.GOPhoto.IsShown && !card.imgPhotoDefault.IsShown);
        // Eighty wide letters would outgrow the card if the frame simply followed the text.
        Assert.True(card.card.PixelBounds.Contains(card.NameRect.PixelBounds));
    }

    [Theory]
    [InlineData("", "https://www.dovreth.example/survey")]
    [InlineData("https://forms.example/pond?id=3", "https://forms.example/pond?id=3")]
    public void TheSurveyIsAPageOfTheBrandsSiteUnlessOneIsSet(string setting, string opened)
    {
        using Visit visit = new Visit(settings: [("SurveyUrl", setting)]).Playing();
        visit.Run.HoldExit();
        visit.Run.Tap("SURVEY");
        // An empty setting falls back to the brand site's survey page, while a set one is opened
        // unchanged, query included.
        Assert.Equal([opened], visit.Run.Host.OpenedUrls);
    }

    [Fact]
    public void WithABackendTheGameIsPostedAndItsLinkCanBeCopiedAndShared()
    {
        using var backend = new FakeBackend();
        using Visit visit = new Visit(settings: backend.Settings).Playing();
        GameRun run = visit.Run;
        run.CatchCreature();
        run.HoldExit();

        // The first session stored gets number 1, which ends its link.
        const string Link = FakeBackend.ShareHost + "/game/1";
        Assert.Equal(
            $$"""{"cat":{{visit.Cat.catId}},"score":{{visit.Game.gamePoint}},"fishCaught":1,"numRounds":1}""",
            Assert.Single(backend.Store.Sessions).ToJsonString());
        run.Tap("Copy");
        run.Until(() => run.Shows("Link copied"));
        Assert.Equal(Link, run.Host.Clipboard);
        run.Tap("SHARE");
        run.Step();
        // The address is escaped when opened, so it is unescaped here to compare the subject, line
        // breaks and link as plain text.
        Assert.Equal(
            $"mailto:?subject=Meow we're talking&body=My cat Biscuit just caught 1 fish playing Dovreth® Pondpaw 2! \n \n{Link}",
            Uri.UnescapeDataString(Assert.Single(run.Host.OpenedUrls)));
        run.LeaveScoreCard();

        // With requests failing, the second card may show neither the first game's link nor an
        // endless wait; the failure only reaches the log.
        backend.Fail("/");
        visit.Again().Playing().Run.HoldExit();
        Assert.Contains("Silent Error : Save Game Setting Failed", run.Log);
        Assert.False(run.Shows(Link) || run.Shows("Fetching") || run.CanReach("Copy"));
    }
}
