namespace Pondpaw.App.DevScenes;

/// <summary>The developer scenes, by the name of the component that each is about. No screen of the game leads to them.</summary>
internal static class DevSceneTable
{
    public static IReadOnlyDictionary<string, Template> Scenes { get; } = new OrderedDictionary<string, Template>
    {
        [nameof(ZBKTest)] = BackendSceneLayout.Build,
        [nameof(CRMCallTest)] = CrmSceneLayout.Build,
        [nameof(TestCall)] = ServiceSceneLayouts.SignIn,
        [nameof(RemoteConfigTest)] = ServiceSceneLayouts.Configuration,
        [nameof(SSLTest)] = ServiceSceneLayouts.Pinning,
        [nameof(FreshInstallTest)] = ServiceSceneLayouts.FreshInstall,
        [nameof(GATest)] = ServiceSceneLayouts.Measurement,
        [nameof(FishTest)] = GameSceneLayouts.Creature,
        [nameof(PondTest)] = GameSceneLayouts.EmptyPond,
        [nameof(DropDownTest)] = WidgetSceneLayouts.BreedPicker,
        [nameof(TweenTest)] = WidgetSceneLayouts.PanelTween,
        [nameof(ShareTestScript)] = WidgetSceneLayouts.ShareSheet,
    };
}
