/*
 * Checks how GameModel turns a cat's stored settings into a valid selection and how it writes that
 * selection back. Each test puts a GameSetting on the current cat in the shared GameData, calls
 * Create, then reads the model's tables or calls Save. GameRun supplies the world, the frames and
 * a file host whose writes can be made to fail.
 */
using Pondpaw.App.Gameplay;

namespace Pondpaw.Tests.Gameplay;

public sealed class GameModelTests : IDisposable
{
    private readonly GameRun run = new();
    private readonly GameModel model = new();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(GameSetting.NotSet)]
    [InlineData(99)]
    public void AStoredSelectionOutsideItsTableFallsBackToOneOpenToEveryone(int stray)
    {
        // Colour 3 is valid and must survive as "Red", while the other fields take the stray value
        // and must be replaced.
        var stored = new GameSetting { color = 3, speed = stray, style = stray, type = stray, numFish = stray, pondColor = stray };
        GameData.Instance.currentCat.gameSettings = stored;

        model.Create();

        Assert.False(model.type_premium[model.SelectedType] || model.style_premium[model.SelectedStyle]);
        // The indices are read from the stored object, so Create has to correct that object
        // itself; an index left at 99 would fail the lookup.
        Assert.Equal(
            ("Red", "Medium", "6", "Green"),
            (model.colors[stored.color], model.speed[stored.speed], model.numFish[stored.numFish], model.pondColor[stored.pondColor]));
    }

    [Theory]
    [InlineData(false, null, true)]
    [InlineData(true, null, true)]
    [InlineData(false, "GameSetting", false)]
    [InlineData(true, "GameSetting", false)]
    [InlineData(true, "User", false)]
    public void ASaveReportsWhetherEveryWriteSucceeded(bool member, string? fullTable, bool expected)
    {
        LocalDB.Instance.Prepare();
        Node carrier = run.Add(new Node());
        GameData.Instance.user.Premium = member ? 1 : 0;
        GameData.Instance.currentCat.gameSettings = new() { catId = 7 };
        model.Create();
        model.SelectedStyle = 4;
        // A null table name lets all writes succeed.
        run.Host.Files.FailWrites = path => fullTable is not null && path.Contains($"XD{fullTable}.dat", StringComparison.Ordinal);

        List<bool> answers = [];
        model.Save(carrier, answers.Add);
        run.Step(2);

        Assert.Equal([expected], answers);
        Assert.Empty(carrier.Components);
        // Reads the row back: a failed User write still leaves style 4 stored, and only a failed
        // GameSetting write loses it.
        GameSetting? saved = run.AskCats<GameSetting?>((cats, answer) => cats.GetCatGameSetting(7, null, answer));
        Assert.Equal(fullTable != "GameSetting", saved?.style == 4);
    }
}
