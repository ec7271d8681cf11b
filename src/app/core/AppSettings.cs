using Pondpaw.App.Analytics;
using Pondpaw.App.DevScenes;
using Pondpaw.App.Services;

namespace Pondpaw.App.Core;

/// <summary>Every setting of the build, read and checked once, so that a malformed one stops the start and not a game.</summary>
public sealed class AppSettings(Settings settings)
{
    private static readonly RunLocal<AppSettings> Loaded = new(() => new(World.Current.Settings));

    public static AppSettings Current => Loaded.Value;

    public bool Stage { get; } = settings.Flag("Stage");

    public int APISource { get; } = settings.Number("APISource");

    public RecordCipher RecordCipher { get; } = new(settings);

    public BackendSettings Backend { get; } = new(settings);

    public CrmSettings Crm { get; } = new(settings);

    public PinSettings Pins { get; } = new(settings);

    public StoreSettings Store { get; } = new(settings);

    public MeasurementSettings Measurement { get; } = new(settings);

    public DevSceneSettings DevScenes { get; } = new(settings);

    /// <summary>The brand's web site, which holds the legal pages.</summary>
    public string BrandSite { get; } = settings.Address("BrandSite");

    /// <summary>The survey that the score card leads to: a page of the brand's site unless one is set, and "" without either.</summary>
    public string SurveyUrl { get; } = (settings.Address("SurveyUrl"), settings.Address("BrandSite")) switch
    {
        ("", not "" and var site) => site + Core.BrandSite.Survey,
        (var own, _) => own,
    };
}
