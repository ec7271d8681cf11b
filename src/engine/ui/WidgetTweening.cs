namespace Pondpaw.Engine.UI;

public static class WidgetTweening
{
    /// <summary>Fades the widget with everything under it.</summary>
    public static Tween FadeTo(this Widget widget, float alpha, float seconds) =>
        widget.TweenValue(() => widget.Alpha, value => widget.Alpha = value, alpha, seconds);
}
