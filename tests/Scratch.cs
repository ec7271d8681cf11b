/*
 * Advances a game run in eight steps, saving a picture after each.
 */
namespace Pondpaw.Tests;
public class Scratch
{
    [Fact]
    public void Gallery()
    {
        using var run = new GameRun().Start();
        for (int i = 0; i < 8; i++) { run.Advance(i < 6 ? 0.33 : 1); run.SavePicture($"/tmp/l{i}.png"); }
    }
}
