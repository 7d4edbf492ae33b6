namespace Orvane.Dev;

/// <summary>Starts and plays the mini-games and developer tools in a scripted game.</summary>
public static class ToolDriving
{
    /// <summary>Does what "./dev launch" does.</summary>
    public static GameSession Launch(this GameSession game, string name, Cube_Property[]? drawnLevel = null)
    {
        var launcher = Launcher.Start(name, drawnLevel);
        game.Until(() => launcher.IsDone, 30f);
        game.Advance(0.6f);
        return game;
    }

    /// <summary>Waits until the tiles have flown in and take taps.</summary>
    public static CubeMainPanel WaitForBoard(this GameSession game)
    {
        var screen = game.Screen<CubeMainPanel>();
        game.Until(() => !UICommonUtil.lastShowMash);
        return screen;
    }

    /// <summary>Taps uncovered pairs, shuffling for free when stuck, until only that many tiles are left.</summary>
    public static void ClearTiles(this GameSession game, int leave = 0)
    {
        var rules = CubeGameMgr.Instance;
        while (rules.GetUpLayoutCIData().Count > leave)
        {
            if (rules.GetRangeUpCIData(1) is [var first, var second])
            {
                game.Tap(first);
                game.Tap(second);
                if (first.isUnLock)
                    throw new ScenarioException($"{first.Owner.Path} did not match its partner.");
                continue;
            }
            if (rules.GetUpLayoutCIData().Count(tile => tile.isUnLock) < 2)
                throw new ScenarioException("The last tiles lie on each other.");
            rules.UserItem(ItemId.TileShuffle);
            game.WaitForBoard();
        }
    }

    /// <summary>Replaces a field's text by typing, and ends with Enter.</summary>
    public static void Fill(this GameSession game, TextInput field, string text)
    {
        game.Tap(field);
        while (field.IsFocused && field.Text.Length > 0)
            game.Press(Key.Backspace);
        game.Type(text);
        game.Press(Key.Enter);
    }
}
