/*
 * Builds the dialogue in which a special visitor makes an offer, with a portrait on the left,
 * speech and reward on the right, and the answers below. It only lays out the parts;
 * RoleDialoguePanel receives them and has to choose the texts, pictures and buttons to show.
 */
using static Orvane.Content.SocialLook;

namespace Orvane.Content;

/// <summary>The dialogue of a special visitor.</summary>
internal static class VisitorLayouts
{
    /// <summary>It has no close button: the visitor's icon stays paused until the player has answered.</summary>
    [Template]
    private static SceneObject RoleDialoguePanel()
    {
        var frame = ScreenFrame.Popup("", 660, 560, closable: false);
        var body = frame.Body;
        var stage = body.Patch(Hue.Violet.Face().WithAlpha(0.3f), -182, 52, 240, 344, 26);
        stage.Viewport(0, 0, 230, 330).Rays(Color.White, 0, 10, 440);
        var portrait = stage.Icon(null, 0, 0, 250, 310);

        // The speech, the gap and the reward fill the column exactly: 236 + 12 + 96 = 344.
        var talk = body.Column(126, 52, 350, 344, 12, Alignment.Center);
        var speech = talk.Picture(Drawing("speech"), 0, 0, 350, 236).Rect;
        // Turned on its side to point at the portrait, its centre 3.5 outside the bubble's left
        // edge at -175.
        speech.Icon(Drawing("speech_tail"), -178.5f, 30, 28, 20).Turned(-90);
        var reward = talk.Patch(Gold, 0, 0, 350, 96, 22);
        var gift = reward.Row(0, 0, 330, 90, 8);
        var picture = gift.Icon(null, 0, 0, 64);
        // The row's order is the order of creation: picture, this number, then reward_text, which
        // is only made in the initialiser below.
        var vip = gift.Number("", 0, 0, 56, 44, 26).Snug();

        var refuse = body.DeclineButton("", -170, -200, 264, 88);
        var accept = body.BlankButton(140, -200, 322, 88, Hue.Blue);
        var face = accept.Rect.Row(0, 4, 310, 80, 10);
        var advert = face.Icon(Icons.Advert, 0, 0, 50);
        accept.Advertising(advert.Owner);
        // Overlaps both other buttons, so it can only replace the pair, not join it.
        var goodbye = body.Button("", 0, -200, 300, 88);
        return frame.Finish(
            new RoleDialoguePanel
            {
                Title_Text = frame.Title,
                Icon_img = portrait,
                SpriteSwitch = [.. Catalogue.Visitors.Select(visitor => VisitorFigure(visitor.Id))],
                content_text = speech.Text("", 0, 0, 310, 206, 28),
                rewardBg = reward,
                img = picture,
                sprites = [Icons.Coins, Icons.Customers],
                reward_text = gift.Number("", 0, 0, 196, 56, 36).Snug(),
                vip = vip,
                left_btn = refuse,
                left_text = refuse.Caption(),
                right_btn = accept,
                adTagObj = advert.Owner,
                righ_text = face.Text("", 0, 0, 230, 64, 30).Light(Hue.Blue.Lip()).Snug(),
                middle_btn = goodbye,
                middle_text = goodbye.Caption(),
            }
        );
    }
}
