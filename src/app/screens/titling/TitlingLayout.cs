/*
 * Builds the title screen, whose one clip poses the logo and tells TitlingCompo when it starts and
 * ends, with 1 added to the logo's arrival time.
 */
using Pondpaw.App.Art;

namespace Pondpaw.App.Screens;

public static class TitlingLayout
{
    public static Widget Build()
    {
        var logo = new Logo();
        var title = new TitlingCompo();
        var clip = new AnimationClip("title", Logo.ArrivalSeconds + 1)
        {
            Pose = logo.Pose,
            Started = title.BeginAnim,
            Ended = title.EndAnim,
        };
        return new Widget { Components = { new TitlingView() }, Children = { logo.With(new Animator { Clips = { clip } }, title) } };
    }
}
