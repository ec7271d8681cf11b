/*
 * Builds three test pages, each around a test component that the page's widgets or buttons refer
 * to. The component is therefore created first, its members go into the page's content, and it is
 * attached to the canvas last.
 */
using static Pondpaw.App.DevScenes.DevPage;

namespace Pondpaw.App.DevScenes;

/// <summary>Builds the scenes that show a piece of the UI toolkit.</summary>
internal static class WidgetSceneLayouts
{
    public static Node BreedPicker()
    {
        var test = new DropDownTest { zBDropDown = ZBDropDownLayout.Build() };
        return new DevPage("BREED PICKER", "Type to narrow the list, or open it with the arrow.")
        {
            Content = { test.zBDropDown.Node },
        }.OnCanvas().With(test);
    }

    public static Node PanelTween()
    {
        var test = new TweenTest { img = new(CatArt.Portrait()) { Width = 220 } };
        // Set in a second statement because the panel holds test.img, which exists only once the
        // component has been built.
        test.panel = new() { Height = 280, Background = Surfaces.Box(Palette.TealPale, 24, Palette.Teal, 3), Children = { test.img } };
        return new DevPage("TWEEN", "The panel shrinks to half its size in two seconds.")
        {
            Content = { test.panel, Buttons(columns: 1, ("GO", test.GO)) },
        }.OnCanvas().With(test);
    }

    public static Node ShareSheet()
    {
        var test = new ShareTestScript { inputText = new TextField("Text to copy") };
        // The canvas is kept in a field before the component joins it, so the component can reach
        // the canvas it sits on.
        test.canvasGO = new DevPage("SHARING", "Share opens the share sheet with a fixed text. Copy fills the clipboard.")
        {
            Content = { Captioned(test.inputText), Buttons(columns: 2, ("Share", test.Share), ("Copy", test.Copas)) },
        }.OnCanvas();
        return test.canvasGO.With(test);
    }
}
