using static Orvane.Content.HudArt;

namespace Orvane.Content;

/// <summary>The settings, the profile with its naming screens, and the two plain dialogues.</summary>
internal static class SideScreens
{
    [Template]
    private static SceneObject SettingPanel()
    {
        var frame = ScreenFrame.Popup("", 620, 590);
        var body = frame.Body;
        body.AnchoredPosition = new Vector2(0, 60);
        var music = SettingRow(body, 178, Icons.Music, Texts.Hud.Music);
        var sound = SettingRow(body, 66, Icons.Sound, Texts.Hud.Sound);
        var language = SettingRow(body, -46, Icons.Globe, Texts.Hud.Language);
        var privacy = body.Button(Texts.Hud.Privacy, 0, -190, 300, 80, Hue.Cream);

        var notice = frame.Content.Page("Privacy").Hidden();
        notice.Backed(null).Tint(Colors.Dim.WithAlpha(0.5f)).Catching();
        var sheet = notice.Panel(0, 60, 620, 590);
        sheet.Icon(Icons.Lock, 0, 180, 96);
        sheet.Ribbon(Texts.Hud.Privacy, 0, 289, 460);
        var link = sheet.Group(0, -110, 520, 44).Tappable();
        link.Rect.Text(Texts.Hud.PrivacyPolicy, 0, 0, 520, 44).Tint(Hue.Blue.Lip());
        sheet.Add(new PrivacyHyperlinkHandler { clickBtn = link });

        return frame.Finish(
            new SettingPanel
            {
                SettingTitle1_text = frame.Title,
                MusicON_btn = Lever(music, Frames.SwitchOn),
                MusicOFF_btn = Lever(music, Frames.SwitchOff).Hidden(),
                SoundON_btn = Lever(sound, Frames.SwitchOn),
                SoundOFF_btn = Lever(sound, Frames.SwitchOff).Hidden(),
                language = language.Dropdown(128, 0, 264, listsLanguages: true),
                PrivacyBtn = privacy,
                privacyObj = notice,
                PrivayTxt = sheet.Text("", 0, 20, 530, 200, 28),
                privacEnsureBtn = sheet.Button(Texts.Common.Ok, 0, -206),
            }
        );

        static Button Lever(RectObject row, Sprite look) => row.Picture(look, 206, 0, 104, 52).Rect.Tappable();
    }

    [Template]
    private static SceneObject PlayerInfoPanel()
    {
        var frame = ScreenFrame.Popup("", 660, 880);
        var body = frame.Body;
        var head = body.Card(-210, 290, 156, 156).Icon(null, 0, 3, 130);
        var nameField = body.Inset(92, 290, 404, 100);
        var icons = body.Inset(0, -46, 600, 470).List(IconCell(), 0, 0, 590, 450, perLine: 5, gap: 8);
        icons.Owner.Add<SwitchGroup>();
        var confirm = body.HoldButton("", 0, -352, 300, 88);
        return frame.Finish(
            new PlayerInfoPanel
            {
                title_text = frame.Title,
                usingIcon_img = head,
                infinity = icons,
                ensure = confirm,
                ensure_text = confirm.Caption(),
                playerName_text = nameField.Text("", -40, 0, 280, 60, 32).Left().Verbatim(),
                rename_btn = nameField.IconButton(Icons.Pencil, 152, 0, 76),
            }
        );
    }

    [Template]
    private static SceneObject InitNamePanel()
    {
        var (frame, field, dice) = NamingFrame();
        return frame.Finish(
            new InitNamePanel
            {
                title_text = frame.Title,
                field = field,
                random_btn = dice,
                ensure_btn = frame.Body.Button(Texts.Button.Confirm, 0, -130, 300, 92),
            }
        );
    }

    [Template]
    private static SceneObject PlayerRenamePanel()
    {
        var (frame, field, dice) = NamingFrame();
        var buy = frame.Body.PriceButton("", Icons.Diamond, 0, -126, 280, 108);
        return frame.Finish(
            new PlayerRenamePanel
            {
                title_text = frame.Title,
                field = field,
                random_btn = dice,
                ensure_btn = buy.Button,
                ensure_text = buy.Caption,
                diamondCount_text = buy.Price,
            }
        );
    }

    [Template]
    private static SceneObject PraiseGuidePanel()
    {
        var frame = ScreenFrame.Popup(Texts.Hud.Reviews, 600, 520, closable: false);
        var body = frame.Body;
        body.Icon(Hud("five_stars"), 0, 126, 340, 148);
        var agree = body.Button("", 134, -166, 250, 88);
        var refuse = body.DeclineButton("", -134, -166, 250, 88);
        return frame.Finish(
            new PraiseGuidePanel
            {
                desc_text = body.Text("", 0, -28, 510, 120, 28),
                agree_btn = agree,
                agree_text = agree.Caption(),
                refuse_btn = refuse,
                refuse_text = refuse.Caption(),
            }
        );
    }

    [Template]
    private static SceneObject ComDialogPanel()
    {
        var frame = ScreenFrame.Popup("", 600, 520, closable: false);
        var body = frame.Body;
        var left = body.Button("", -134, -166, 250, 88);
        var right = body.DeclineButton("", 134, -166, 250, 88);
        var middle = body.Button("", 0, -166, 250, 88).Hidden();
        return frame.Finish(
            new ComDialogPanel
            {
                Title_Text = frame.Title,
                Icon_img = body.Icon(Icons.Help, 0, 130, 120),
                content_text = body.Text("", 0, -24, 510, 140, 28),
                left_btn = left,
                left_text = left.Caption(),
                right_btn = right,
                righ_text = right.Caption(),
                middle_btn = middle,
                middle_text = middle.Caption(),
            }
        );
    }

    private static RectObject SettingRow(RectObject body, float y, Sprite icon, TextRef caption)
    {
        var row = body.Inset(0, y, 556, 98);
        row.Icon(icon, -226, 0, 60);
        row.Text(caption, -96, 0, 176, 70, 28).Left();
        return row;
    }

    private static RectObject IconCell()
    {
        var cell = Ui.Cell(106, 106);
        cell.Add(
            new PlayerIconItem
            {
                icon = cell.Icon(null, 0, 2, 88),
                selected = cell.Selectable(),
                newTip = cell.RedDot(),
            }
        );
        return cell;
    }

    private static (ScreenFrame Frame, TextInput Field, Button Dice) NamingFrame()
    {
        var frame = ScreenFrame.Popup("", 600, 450);
        frame.Body.Icon(Hud("profile"), 0, 116, 110);
        var field = frame.Body.TextInput("", -46, 8, 410, h: 76);
        field.Placeholder?.Verbatim();
        return (frame, field, frame.Body.IconButton(Hud("dice"), 212, 6, 80));
    }
}
