/*
 * Builds the tutorial's screen: a half-dark cover, a tap blocker that carries the CircleGuideCtrl,
 * the dialogue, and a clear hole object with a pointing finger. GuidePanel joins these parts and
 * then binds the buttons. Dialog builds the speech with its mascot, its owner picture and its
 * buttons, and beside it a separate small note.
 */
using Orvane.Art.Figures;
using static Orvane.Content.HudArt;

namespace Orvane.Content;

/// <summary>The tutorial's screen.</summary>
internal static class GuideScreen
{
    [Template]
    private static SceneObject GuidePanel()
    {
        var frame = ScreenFrame.Bare();
        var body = frame.Body;

        // Steps that only talk light up the speaker.
        body.Group(-190, 400, 2, 2).Named("GuideAnchor").Pin(Alignment.Bottom);
        // The same picture goes to the CircleGuideCtrl and to the panel's nodeBg, so both work on
        // one cover.
        var cover = body.Picture(null).Named("Cover").Cover().Tint(Color.Black.WithAlpha(0.5f));
        var filter = body.Blocker().Owner.Add(new CircleGuideCtrl { cover = cover, ShrinkTime = 0.2f });
        var dialog = Dialog(body.Page("Dialog"));
        // Invisible itself. The finger is its child and so goes wherever the hole is moved.
        var hole = body.Group().Named("Hole").Backed(null).Tint(Color.Clear);
        Finger(hole.Rect);

        var panel = new GuidePanel
        {
            nodeBg = cover,
            guideCtrl = filter,
            maskImg = hole,
            guideDialogNode = dialog,
            otherBtn = dialog.nextBtn,
        };
        // Next calls the panel, and the enter arrow submits Next, so both take the same path. The
        // nameof keeps the bound names right when a method is renamed.
        panel.otherBtn.Bind(panel, nameof(panel.FastBtnClick));
        dialog.enterBtn.Bind(dialog.nextBtn, nameof(Button.Submit));
        return frame.Finish(panel, UILevel.Guide);
    }

    /// <summary>
    /// Both calls to Moving add tracks to one clip of a second. The ripple is invisible while its
    /// scale returns to 0.3, so the loop shows no jump.
    /// </summary>
    private static void Finger(RectObject hole)
    {
        hole.Icon(Hud("ripple"), 0, 0, 96)
            .Rect.Moving(Channel.Scale, loop: true, 0, 0.3f, 0.4f, 0.3f, 1, 1.3f)
            .Moving(Channel.Alpha, loop: true, 0, 0, 0.35f, 0, 0.45f, 1, 1, 0);
        // The finger bobs inside a turned, sizeless group, so it moves along the slanted axis. Its
        // period of 1 second matches the ripple's.
        hole.Group(-26, -10, 0, 0).Turned(-78).Icon(Hud("finger"), 12, -84, 96, 112).Rect.Bobbing(20, 1);
    }

    private static Skeleton Mascot(RectObject parent, string name)
    {
        var figure = parent.Group(0, 0, 0, 0).Named(name);
        figure.LocalScale = new Vector3(1.1f);
        return figure.Add(
            new Skeleton { Data = Asset.At<SkeletonData>(MascotFigure.Bundle, "mascot_SkeletonData.asset") }
        );
    }

    private static GuideDialogNode Dialog(RectObject dialog)
    {
        var speech = dialog.Page("Speech");
        var next = speech.TapArea().Named("Next");
        var stage = speech.Group(0, 170, 672, 220).Named("Stage").Pin(Alignment.Bottom);

        var mascot = stage.Group(-190, 98, 0, 0).Named("Mascot");
        var figure = Mascot(mascot, "Figure");
        // A second copy of the same skeleton at the same place, hidden at first and handed over as
        // mascotIconObj.
        var still = Mascot(mascot, "Still").Hidden();
        var man = stage.Icon(Hud("owner"), -190, 232, 240, 280).Hidden();

        var box = stage.Panel(0, 0, 672, 220);
        // Lets taps on the panel through to the Next area, which was added before it.
        box.Require<Image>().CatchesTaps = false;
        // The label's parent is handed over as mascotTap, so the label must stay inside the
        // ribbon's own object.
        var name = box.Ribbon("", 90, 106, 260);
        var words = box.Text("", 0, -6, 590, 130, 30).Left();
        var enter = box.Icon(Hud("next"), 284, -74, 40, 32).Rect.Bobbing(6, 0.8f).Tappable();
        var skip = speech.TapArea().Named("Skip");

        // A sibling of the speech and not its child, so it can show while the speech is hidden.
        var note = dialog.Group(0, 0, 0, 0).Named("Note").Hidden();
        var noteCard = note.Picture(Hud("speech"), 0, 160, 410, 108).Rect;
        return dialog.Add(
            new GuideDialogNode
            {
                qtOjb = speech,
                dialogTxt = words,
                nextBtn = next,
                enterBtn = enter,
                fastBtn = skip,
                mascotObj = mascot,
                mascotTap = name.Owner.Parent!,
                mascotNameTxt = name,
                mascotIconObj = still.Owner,
                manObj = man.Owner,
                sg = figure,
                fuyObj = note,
                fwyTxt = noteCard.Text("", 0, 3, 366, 80, 27),
            }
        );
    }
}
