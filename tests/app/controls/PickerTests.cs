/*
 * Presses two pointers on a closed picker before releasing either, then picks an option. A second
 * list opened by the second finger would leave its options among the controls after the pick.
 */
using Pondpaw.App.Controls;

namespace Pondpaw.Tests.Controls;

public sealed class PickerTests
{
    [Fact]
    public void TwoFingersOpenOneListThatCanBeClosed()
    {
        using var run = new GameRun();
        run.Add(new UiCanvas { Children = { new Picker("Size") { Width = 200, Options = ["Small", "Large"] } } });
        Vector2 point = run.WaitFor("Size").ScreenCenter;

        run.Press(point, 1);
        run.Press(point, 2);
        run.Release(point, 1);
        run.Release(point, 2);
        run.Tap("Large");
        run.Step();

        Assert.Equal(["Size"], run.Controls.Select(control => control.Name));
    }
}
