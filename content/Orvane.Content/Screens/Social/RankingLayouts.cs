/*
 * Builds the rose ranking with its podium, list and bar for the player, the table of awards, the
 * screen that pays an award, and the cell for one award. Step makes a podium place, while
 * Contestant lays out the rank, head, name and roses for both the list's rows and the player's
 * bar, so a change there moves both. Most screens receive their parts through fields, but the
 * award table's rows are told apart by object names, and its InitObj is called once the rows
 * exist.
 */
using static Orvane.Content.SocialLook;

namespace Orvane.Content;

/// <summary>The rose ranking, its table of awards, and the screen that pays one.</summary>
internal static class RankingLayouts
{
    private const float RowWidth = 620;
    private const int AwardRows = 8;

    [Template]
    private static SceneObject RankingListPanel()
    {
        var frame = ScreenFrame.Popup("", 684, 1080);
        var body = frame.Body;
        body.AnchoredPosition = BelowTopBar;
        var stage = body.Patch(Blush, 0, 308, 628, 360, 26);
        stage.Viewport(0, 0, 610, 350).Rays(Color.White, 0, 40, 700);
        // The array is in order of rank, not of position: first place stands in the middle, second
        // on the left and third on the right.
        RankItem[] podium =
        [
            Step(stage, 1, 0, 140, "gold"),
            Step(stage, 2, -202, 116, "silver"),
            Step(stage, 3, 202, 104, "bronze"),
        ];

        body.Icon(Icons.Clock, -288, 84, 44);
        var countdown = body.Text("", -76, 84, 364, 56, 24).Left();
        var awards = body.Button("", 216, 84, 196, 68, Hue.Sun);

        var me = body.Patch(Gold, 0, -464, 628, 100, 22);
        var (rank, head, name, roses) = Contestant(me);
        // Kept in a variable because the red dot below takes its x from the pencil; moving the
        // pencil sideways moves the dot too.
        var edit = me.Icon(Icons.Pencil, -122, -24, 34);
        // The close button goes to the screen as back_btn and Finish is told not to wire it, so
        // the screen has to handle the click.
        return frame.Finish(
            new RankingListPanel
            {
                title_text = frame.Title,
                back_btn = frame.Close,
                items = podium,
                countDown_text = countdown,
                rankAwardTip_btn = awards,
                rankAwardTip_text = awards.Caption(),
                infinity = body.List(Row(), 0, -180, 628, 448, gap: 8),
                playerRank_text = rank,
                playerIcon_img = head,
                playerName_text = name,
                PlayerRoseCount_text = roses,
                redPointObj = me.Icon(Icons.RedDot, edit.Rect.AnchoredPosition.X, 28, 26).Owner,
                playerInfoBtn = me.Tappable(),
            },
            UILevel.View,
            wireClose: false
        );
    }

    [Template]
    private static SceneObject RankAwardPanel()
    {
        var frame = ScreenFrame.Popup("", 660, 820);
        frame.Body.Icon(Icons.Rose, -256, 306, 70);
        frame.Body.Text(Texts.Ranking.HowToClimb, 44, 306, 500, 76, 24).Left().Soft();
        // The rows and their labels are not passed to the screen in any field. The names given
        // here and in AwardRow are what identifies them, so keep them in step with the screen's
        // code.
        var wire = frame.Body.Scroll(0, -62, 604, 630, gap: 10).Content.Named("wire");
        for (var i = 0; i < AwardRows; i++)
            AwardRow(wire, i);

        var screen = new RankAwardPanel { title_text = frame.Title };
        var root = frame.Finish(screen);
        // Comes last, after the rows have been built and Finish has been given the screen.
        screen.InitObj();
        return root;
    }

    [Template]
    private static SceneObject RankListAwardPanel()
    {
        // Without a close button, the claim button is the only button on this screen.
        var frame = ScreenFrame.Popup("", 600, 780, closable: false);
        frame.Body.Rays(Colors.Coin, 0, 200, 380);
        frame.Body.Icon(Drawing("trophy"), 0, 210, 200);
        var claim = frame.Body.Button("", 0, -306, 280, 92);
        return frame.Finish(
            new RankListAwardPanel
            {
                title_text = frame.Title,
                currentRank_text = frame.Body.Text("", 0, 76, 500, 40, 28).Soft(),
                rank_text = frame.Body.Number("", 0, 16, 400, 84, 68).Tint(Hue.Red.Face()),
                awardParent = frame.Body.Inset(0, -140, 530, 204).Row(0, 0, 510, 180, 24),
                getAward_btn = claim,
                getAward_text = claim.Caption(),
            }
        );
    }

    [Template]
    private static SceneObject RankAwardObj()
    {
        var cell = Ui.Cell(170, 172);
        var icon = cell.Icon(null, 0, 24, 96);
        // The number is a child of the pill, so switching off rateObj hides both.
        var hours = cell.Pill(52, 68, 78, 34, Hue.Blue.Lip());
        cell.Add(
            new RankAwardItem
            {
                icon = icon,
                count = cell.Number("", 0, -50, 150, 44, 34),
                rateObj = hours,
                rate = hours.Number("", 0, 1, 70, 30, 22).Tint(Color.White),
            }
        );
        return cell;
    }

    /// <summary>
    /// Builds one podium place from its block upwards: portrait, crown and rank badge are children
    /// of the block and measured from its centre, so they rise with its height.
    /// </summary>
    private static RankItem Step(RectObject stage, int rank, float x, float height, string metal)
    {
        var hue = rank switch
        {
            1 => Hue.Sun,
            2 => Hue.Blue,
            _ => Hue.Pink,
        };
        // Subtracting 170 after halving the height stands each block on the same floor: a height
        // of 140 is centred at -100 and one of 104 at -118, and both end at -170.
        var step = stage.Picture(Frames.Button(hue), x, height / 2 - 170, 194, height).Rect;
        var top = height / 2;
        var size = rank == 1 ? 128 : 112;
        // The portrait's centre, with the rim 4 above the block. For first place that is 70 + 64 +
        // 4 = 138.
        var middle = top + size / 2f + 4;
        step.Icon(Frames.Circle, 0, middle, size).Tint(hue.Lip());
        // Being 12 smaller, this circle leaves a coloured ring 6 wide around the portrait.
        step.Icon(Frames.Circle, 0, middle, size - 12);
        var head = step.Icon(null, 0, middle, size - 20);
        step.Icon(Drawing($"crown_{metal}"), 0, middle + size / 2f + 18, size * 0.6f);
        step.Pill(size / 2f - 6, top + 20, 40, 40, hue.Lip()).Number($"{rank}", 0, 1, 36, 36).Tint(Color.White);
        return step.Add(
            new RankItem
            {
                icon = head,
                nameTxt = step.Number("", 0, 22, 176, 34, 25).Light(hue.Lip()).Verbatim(),
                roseCount = step.Amount(Icons.Rose, 0, -16, 176).Text.Light(hue.Lip()),
            }
        );
    }

    private static RectObject Row()
    {
        var cell = Ui.Cell(RowWidth, 86);
        // Added before the contestant's parts so that it lies behind them; the component gets it
        // as playerLook.
        var mine = cell.Patch(Gold, 0, 1, RowWidth - 10, 76);
        var (rank, head, name, roses) = Contestant(cell);
        cell.Add(
            new RankElement
            {
                playerLook = mine,
                rankText = rank,
                icon = head,
                nameTxt = name,
                roseCount = roses,
            }
        );
        return cell;
    }

    /// <summary>
    /// Places are measured from the row's centre, so they suit the list's rows of 620 and the
    /// player's bar of 628 alike. The circle is added first because the head is drawn over it.
    /// </summary>
    private static (Label Rank, Image Head, Label Name, Label Roses) Contestant(RectObject row)
    {
        row.Icon(Frames.Circle, -154, 1, 72).Tint(Sky);
        return (
            row.Number("", -250, 1, 100, 50, 32).Soft(),
            row.Icon(null, -154, 1, 68),
            row.Number("", 22, 1, 240, 44, 27).Left().Verbatim(),
            row.Amount(Icons.Rose, 222, 1, 150, 28, Alignment.Left).Text
        );
    }

    private static void AwardRow(RectObject wire, int position)
    {
        // The first row gets a gold backing and the others a plain card of the same size.
        var row = position == 0 ? wire.Patch(Gold, 0, 0, 600, 94, 22) : wire.Card(0, 0, 600, 94);
        row.Number("", -176, 1, 216, 50, 27).Left().Named("ranktxt");
        row.Amount(Icons.Diamond, 20, 1, 130, 30, Alignment.Left).Text.Named("awardText");
        var buff = row.Group(195, 1, 190, 80);
        buff.Icon(Icons.Buff, -58, 0, 58);
        buff.Number("", 36, 15, 110, 34, 28).Left().Tint(Colors.Good).Named("awardText3");
        buff.Number("", 36, -17, 110, 28, 22).Left().Soft().Named("awardText2");
    }
}
