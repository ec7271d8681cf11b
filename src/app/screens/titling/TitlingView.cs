namespace Pondpaw.App.Screens;

public sealed class TitlingView : BaseView;
