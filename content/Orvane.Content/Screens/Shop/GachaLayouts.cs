namespace Orvane.Content;

/// <summary>The capsule screen and the machine's bubble.</summary>
internal static class GachaLayouts
{
    private static readonly Hue[] CapsuleHues = [Hue.Red, Hue.Sun, Hue.Green, Hue.Blue, Hue.Pink, Hue.Violet];

    [Template]
    private static SceneObject GachaPanel()
    {
        var frame = ScreenFrame.Popup(Texts.Gacha.Title, 660, 860);
        frame.Body.Inset(0, 50, 600, 610);
        var tray = frame.Body.Group(0, 50, 600, 610).Named("Capsules");
        var slots = CapsuleHues.Select((_, i) => tray.Group((i % 3 - 1) * 194, i < 3 ? 140 : -150, 184, 270)).ToArray();

        frame.Body.Text(Texts.Gacha.PickOne, 0, -334, 560, 70, 36).Soft();
        // It covers the invitation once a capsule has been picked.
        var collect = frame.Body.Patch(Colors.Panel, 0, -334, 600, 110).Named("Collect").Hidden();
        var take = collect.Button("", -180, 0, 230, 92);
        var takeAll = collect.BlankButton(125, 0, 340, 92, Hue.Blue);
        var allRow = takeAll.Rect.Row(0, 4, 320, 80, 10);
        var mark = allRow.Icon(Icons.Advert, 0, 0, 52).Owner;
        return frame.Finish(
            new GachaPanel
            {
                sgs =
                [
                    .. slots.Select(
                        (slot, i) => slot.Group(0, -20).Add(new Skeleton { Data = CapsuleFigure.Build(CapsuleHues[i]) })
                    ),
                ],
                images = [.. slots.Select(slot => slot.Icon(Icons.Coin, 0, 14, 76).Tint(Color.Clear))],
                texts = [.. slots.Select(slot => slot.Number("", 0, -112, 160, 44, 34))],
                btns = [.. slots.Select(slot => slot.Tappable())],
                SelectBtns_obj = tray,
                GetBtns_obj = collect,
                h_layout = collect.Add(new RowLayout { Alignment = Alignment.Center, Enabled = false }),
                Get_btn = take,
                Get_text = take.Caption(),
                AllGet_btn = takeAll.Advertising(mark),
                ad_obj = mark,
                AllGet_text = allRow.Text("", 0, 0, 230, 66, 32).Light(Hue.Blue.Lip()).Snug(),
                Close_btn = frame.Close,
            },
            wireClose: false
        );
    }

    [Template]
    private static SceneObject GachaAwardBubble()
    {
        var root = Ui.Root(84, 64);
        var waiting = root.Pill(0, -22, 84, 26);
        var ready = root.Balloon(0, -6, 48, 44).Hidden();
        var capsule = ready
            .Group(0, 0)
            .Add(new Skeleton { Data = CapsuleFigure.Build(Hue.Pink), StartAnimation = CapsuleFigure.Idle });
        capsule.Owner.LocalScale = new Vector3(0.24f);
        var bubble = root.Add(
            new GachaAwardBubble
            {
                countDownObj = waiting,
                countDown = waiting.Amount(Icons.Clock, 0, 0, 78, 15).Text.Tint(Color.White),
                anim = ready,
            }
        );
        ready.Tappable().Bind(bubble, nameof(bubble.ClickGet));
        return root;
    }
}
