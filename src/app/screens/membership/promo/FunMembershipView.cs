using Pondpaw.App.Services;

namespace Pondpaw.App.Screens;

/// <summary>The promo with which the offer greets a new owner, in one of two layouts that the remote configuration picks.</summary>
public sealed partial class FunMembershipView : ConfiguredView
{
    public const string StartTrigger = "start";

    /// <summary>The strip at the card's foot that holds the sign-in controls.</summary>
    internal const float SignInHeight = 80;

    public static readonly Vector2 titleAnchoredPosA = new(0, -391), titleAnchoredPosB = new(0, -124);

    public Widget ScreenA = null!, ScreenB = null!, TitleRT = null!, SignInGroup = null!, ImgBG = null!;
    public Animator animatorScreenA = null!;
    public VideoPlayer videoPlayer = null!;

    public enum ScreenType
    {
        /// <summary>An animation over a list of the bullet lines.</summary>
        A,

        /// <summary>A video, with one bullet line at a time.</summary>
        B,
    }

    public override void OpenView()
    {
        base.OpenView();
        CancelCalls(HideScreen);
        if (Config.APISource == 0)
        {
            (SignInGroup.Active, ImgBG.Margin) = (false, new(Bottom: SignInHeight));

            // What is left of the card goes back to the middle of the window.
            ((Widget)Node).Margin = new(Top: SignInHeight);
        }

        RemoteConfig config = RemoteConfig.Instance;
        ShowScreen(config.ConfigReady && config.Values.signupAB != "A" ? ScreenType.B : ScreenType.A);
    }

    public override void CloseView()
    {
        base.CloseView();
        After(1, HideScreen);
    }

    public void ShowScreen(ScreenType type)
    {
        HideScreen();
        bool isScreenA = type == ScreenType.A;
        (ScreenA.Active, ScreenB.Active) = (isScreenA, !isScreenA);
        TitleRT.AnchoredPosition = isScreenA ? titleAnchoredPosA : titleAnchoredPosB;
        if (isScreenA)
        {
            animatorScreenA.Enabled = true;
            animatorScreenA.SetTrigger(StartTrigger);
        }
        else
        {
            videoPlayer.Play();
        }

        ApplyConfig();
        PopulateBulletList(isScreenA);
    }

    public void HideScreen()
    {
        ScreenA.Active = ScreenB.Active = animatorScreenA.Enabled = false;
        rotation?.Stop();
        videoPlayer.Stop();
    }
}
