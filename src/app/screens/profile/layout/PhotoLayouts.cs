/*
 * Builds the three cards that an owner meets on the way to a profile photo. The invitation and the
 * preview store their widgets in the same CatSnapView, so both must be built before that view is
 * opened. Their buttons for the camera, the gallery and putting it off call RegisterCatView, while
 * the one that accepts the photo goes to CatSnapView.StartWait.
 */
namespace Pondpaw.App.Screens;

/// <summary>Builds the photo step, its preview and the card that shows during the upload.</summary>
internal static class PhotoLayouts
{
    private const string Title = "PROFILE PHOTO";

    // The invitation lets the waiting overlay of the save before it clear first.
    private const float AfterSaving = 1.1f;

    public static AnimatedPanel Invitation(RegisterCatView view)
    {
        CatSnapView snap = view.catSnapView;
        var cameraBadge = new Badge(Icons.Camera, Palette.Teal, 58) { Anchor = Anchor.BottomRight };
        var card = new Card(Title)
        {
            Content =
            {
                (snap.imgCurrent = new() { Width = 190, Children = { cameraBadge } }),
                (snap.Invitation = new("", TextStyles.Heading) { MaxLines = 2 }),
                Note(snap),
                new PrimaryButton("TAKE A PHOTO", view.TakePhoto) { Icon = Icons.Camera },
                new SecondaryButton("CHOOSE A PICTURE", view.SelectGallery) { Icon = Icons.Gallery },
                new LinkButton("Do it later", view.DoItLater),
            },
        };
        // The CatSnapView is attached to this panel alone; the preview fills fields of the same
        // object without carrying it.
        return new AnimatedPanel("Photo", card.With(Motion.PopIn(AfterSaving), Motion.PopOut())).With(snap);
    }

    public static AnimatedPanel Preview(RegisterCatView view)
    {
        CatSnapView snap = view.catSnapView;
        // The choices and the two messages share one place on the card. They are created before it
        // because its initializer reads these fields, which would still be null.
        snap.choices = new Column
        {
            Width = 432,
            Spacing = 14,
            Children =
            {
                new PrimaryButton("USE THIS PHOTO", () => snap.StartWait(view)) { Icon = Icons.Check },
                new Row
                {
                    Spacing = 14,
                    Children =
                    {
                        new SecondaryButton("RETAKE", view.ReTakePhoto) { Grow = 1, Icon = Icons.Camera },
                        new SecondaryButton("CHOOSE", view.SelectGallery) { Grow = 1, Icon = Icons.Gallery },
                    },
                },
                new LinkButton("Do it later", view.DoItLater),
            },
        };
        snap.message1 = Message(new Spinner(Palette.Teal), "Counting the whiskers…");
        snap.message2 = Message(new Badge(Icons.Heart, Palette.Orange, 96), "Purr-fect! What a beauty.");
        return AnimatedPanel.Popping("Preview", new Card(Title)
        {
            Content =
            {
                (snap.imgPhoto = new() { Width = 300 }),
                Note(snap),
                new Widget { Children = { snap.choices, snap.message1, snap.message2 } },
            },
        });
    }

    public static AnimatedPanel Uploading()
    {
        var card = new Card(Title) { Body = { Padding = 40 }, Content = { Message(new Spinner(Palette.Teal), "Framing the photo…") } };
        // PhotoFinished can say goodbye while this card is up, and BidFarewell then starts the
        // alternate numbered Farewell, which is 5. The pop-out is registered under that number so
        // that the card has a way to leave.
        return AnimatedPanel.Popping("Uploading", card.With(Motion.PopOut().AsAlternate(RegisterCatView.Farewell)));
    }

    private static Column Message(Widget illustration, string text) =>
        new() { Spacing = 16, Width = 400, Children = { illustration, new Label(text, TextStyles.Heading) } };

    private static Label Note(CatSnapView snap)
    {
        var note = new Label("", TextStyles.Error);
        // Runs once for each card that has a note, so the list ends up with two labels, one on the
        // invitation and one on the preview.
        snap.notes.Add(note);
        return note;
    }
}
