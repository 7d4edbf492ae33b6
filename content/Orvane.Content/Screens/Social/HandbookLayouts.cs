/*
 * Builds the couples' side of the collection: the list page inside the book, the popup for one
 * couple, and the announcement of a new guest or couple. CouplePage is called by BookLayouts and
 * gives its list CoupleCell as the cell to repeat, while the other screens are templates of their
 * own. Where a screen has several states, each state's objects are built on top of one another and
 * passed to the component, which has to switch them. Condition and Detached are small helpers for
 * the templates.
 */
using static Orvane.Content.SocialLook;

namespace Orvane.Content;

/// <summary>The love handbook's page, a couple's own page, and the pop-up for anything newly discovered.</summary>
internal static class HandbookLayouts
{
    /// <summary>
    /// Shared by the divider, the story list and the LoveTypeDetail line, which so keep one width.
    /// </summary>
    private const float StoryWidth = 520;

    public static void CouplePage(RectObject page)
    {
        // After the list on the list's own object: the page fills it as soon as it is switched on.
        var list = page.List(CoupleCell(), 0, -82, BookLayouts.PageWidth, BookLayouts.ListHeight, perLine: 3, gap: 12);
        list.Owner.Add(new LovePanelNode { loveDesc = BookLayouts.Tally(page), infinity = list });
    }

    /// <summary>
    /// The list puts three of these on a line, which with two gaps of 12 takes 612 of its 628.
    /// </summary>
    private static RectObject CoupleCell()
    {
        var cell = Ui.Cell(196, 262);
        cell.Patch(Blush, 0, 36, 176, 168);
        var grey = cell.Patch(Colors.Inset, 0, 36, 176, 168);
        var unknown = cell.Icon(Drawing("couple_unknown"), 0, 22, 160, 136);
        var icon = cell.Icon(null, 0, 36, 172, 164);
        var plate = cell.Picture(Drawing("plate"), 0, -87, 176, 64);
        // The mask covers the name plate exactly. Its lock is placed from the mask's centre, so
        // -87 + 88 puts it at 1 in the cell, over the picture, and it vanishes together with the
        // mask.
        var mask = cell.Patch(Hue.Grey.Face(), 0, -87, 176, 64);
        mask.Icon(Icons.Lock, 0, 88, 48);
        var (tag, tagText) = cell.NewTag(58, 110);
        cell.Add(
            new LoveItem
            {
                icon = icon,
                greyObj = grey,
                lockObj = unknown.Owner,
                maskObj = mask,
                btnImg = plate,
                sprites = [Drawing("plate"), Drawing("plate_gold")],
                desc = cell.Text("", 0, -85, 164, 56, 21).Light(),
                newObj = tag,
                newText = tagText,
                DetailBtn = cell.Tappable(),
            }
        );
        return cell;
    }

    [Template]
    private static SceneObject LoveDetailPanel()
    {
        var frame = ScreenFrame.Popup("", 630, 880);
        var stage = frame.Body.Patch(Blush, 0, 225, 570, 310, 26);
        stage.Viewport(0, 0, 550, 300).Rays(Color.White, 0, 0, 580);
        // Covers the whole stage, rays included. The unknown couple and the real picture are added
        // later, so they stay visible above it.
        var grey = stage.Patch(Colors.Inset, 0, 0, 570, 310, 26);
        var unknown = stage.Icon(Drawing("couple_unknown"), 0, -18, 320, 272);
        var couple = stage.Icon(null, 0, 0, 400, 290);

        var text = frame.Body.Inset(0, -70, 570, 250);
        var heading = text.Text("", 0, 92, 420, 40, 28).Soft();
        text.Divider(0, 64, StoryWidth);
        // The conditions take up the same space below the divider as the story list made further
        // down, so only one of the two can be readable at a time.
        var conditions = text.Page("Conditions");

        var offer = frame.Body.Card(0, -312, 570, 200);
        var buy = offer.Page("Double");
        buy.Text(Texts.Love.DoubleOffer, -110, -36, 300, 90, 24).Soft();
        var button = buy.PriceButton("", Icons.Diamond, 160, -34);
        // Lies exactly over the offer card, as the two are alternatives: inActiveObj before the
        // doubling and activeObj after it. Inside the offer, the lock and the purchase page
        // overlap in the same way.
        var doubled = frame.Body.Patch(Gold, 0, -312, 570, 200, 22);
        doubled.Icon(Icons.Crown, -200, 0, 110);
        doubled.Text(Texts.Love.Doubled, 60, 44, 400, 50, 34).Light(Hue.Sun.Lip());
        var locked = offer.Icon(Icons.Lock, 0, -34, 84);
        return frame.Finish(
            new LoveDetailPanel
            {
                loveType_text = frame.Title,
                greyObj = grey,
                lockObj = unknown.Owner,
                Icon_img = couple,
                unlockCondition_text = heading,
                scroll = text.TextList(0, -38, StoryWidth, 148),
                textObj = conditions,
                ConditionContent_text =
                [
                    Condition(conditions, Icons.Heart, 16),
                    Condition(conditions, Icons.MoodHappy, -68),
                ],
                inActiveObj = offer,
                inActive_text = offer.Text("", 0, 58, 530, 56, 30).Tint(Colors.Good),
                lock_obj = locked.Owner,
                activeBtnObj = buy,
                active_btn = button.Button,
                btn_text = button.Caption,
                count_text = button.Price,
                enable = Hue.Green.Lip(),
                disable = Hue.Grey.Lip(),
                activeObj = doubled,
                active_text = doubled.Text("", 60, -30, 400, 84, 30).Tint(Colors.Good),
                heartFx = frame.Body.HeartBurst(0, -300),
            }
        );
    }

    /// <summary>
    /// Line takes its width from its parent, so a root of the right width is made first. The line
    /// is then detached from it, which makes the line itself the template's top object.
    /// </summary>
    [Template]
    private static SceneObject LoveTypeDetail() => Ui.Root(StoryWidth, 34).Line().Owner.Detached();

    [Template]
    private static SceneObject NewHandBookPanel()
    {
        // The guest page and the couple page share the middle of the screen, each with its own
        // rays, ribbon and button, and the component gets both.
        var frame = ScreenFrame.Dimmed();
        var guest = frame.Body.Page("Guest");
        // Naming a clip keeps Rays from starting by itself: both wheels stand still until the
        // screen plays "adBufferEff" on them.
        var guestRays = guest.Rays(Colors.Power, 0, 80, 760, "adBufferEff");
        guest.Icon(Frames.Circle, 0, 80, 380).Tint(Gold);
        var figure = guest.Icon(null, 0, 84, 340);

        var love = frame.Body.Page("Couple");
        var loveRays = love.Rays(Hue.Pink.Face(), 0, 100, 780, "adBufferEff");
        love.Icon(Frames.Circle, 0, 100, 420).Tint(Blush);
        var couple = love.Icon(null, 0, 104, 420, 340);
        var card = love.Panel(0, -200, 560, 160);
        return frame.Finish(
            new NewHandBookPanel
            {
                cus_obj = guest,
                cusRotationAnim = guestRays,
                cusIcon_img = figure,
                sg = guest.Group(0, 80, 480, 480).Twinkles("again", 64),
                top1_text = guest.Ribbon("", 0, 360, 460),
                cusName_text = guest.Panel(0, -170, 440, 100).Text("", 0, 2, 390, 70, 40),
                blue_btn = guest.Button(Texts.Book.Welcome, 0, -320, 300, 92),
                love_obj = love,
                loveRotationAnim = loveRays,
                Icon2_img = couple,
                top2_text = love.Ribbon("", 0, 390, 460),
                typeName_text = card.Text("", 0, 30, 510, 56, 38),
                attribute_text = card.Text("", 0, -30, 510, 50, 28).Tint(Colors.Good),
                red_btn = love.Button(Texts.Love.Aww, 0, -370, 300, 92),
                fx = love.HeartBurst(0, 100),
            }
        );
    }

    /// <summary>
    /// The text is centred at 32 and 450 wide, so it starts at -193, which leaves 15 after the
    /// icon's right edge at -208. The callers' heights, 16 and -68, leave 12 between the two rows
    /// of 72.
    /// </summary>
    private static Label Condition(RectObject list, Sprite icon, float y)
    {
        list.Icon(icon, -232, y, 48);
        return list.Text("", 32, y, 450, 72, 25).Left();
    }

    /// <summary>
    /// Returns the same object, so that a template can end its chain of calls with it.
    /// </summary>
    private static SceneObject Detached(this SceneObject part)
    {
        part.SetParent(null, keepWorld: false);
        return part;
    }
}
