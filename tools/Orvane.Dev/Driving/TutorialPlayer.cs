namespace Orvane.Dev;

/// <summary>Plays the start tutorial as a new player would: by tapping what it points at.</summary>
public static class TutorialPlayer
{
    private const float LongestWait = 120;

    private static bool IsAsking =>
        GuideMgr.Instance.Target is not null && UIMgr.GetUI<GuidePanel>() is { IsActiveAndEnabled: true };
    private static bool IsOver => GuideMgr.Instance is { isCloseGuide: true, isGuideIng: false };

    public static void PlayTutorial(this GameSession game)
    {
        while (game.AwaitLesson())
            game.AnswerLesson();
        game.Advance(1.5f);
    }

    /// <summary>Waits until the tutorial asks for a tap. False once it is over.</summary>
    public static bool AwaitLesson(this GameSession game)
    {
        GuideMgr guide = GuideMgr.Instance;
        game.Until(
            () => IsAsking || IsOver,
            LongestWait,
            $"the lesson after guide {guide.CurGuideId}, step {guide.StepCounter}"
        );
        return IsAsking;
    }

    public static void AnswerLesson(this GameSession game)
    {
        SceneObject target = GuideMgr.Instance.Target ?? throw new ScenarioException("The tutorial asks for nothing.");
        GuideDialogNode dialog = game.Screen<GuidePanel>().guideDialogNode;
        if (dialog.qtOjb.ActiveInHierarchy)
        {
            if (game.SkipTyping(dialog))
                game.Tap(dialog.fastBtn);
            game.Tap(dialog.nextBtn);
        }
        else if (target is RectObject)
        {
            game.Tap(target);
        }
        else
        {
            game.TapAt(CarmerMgr.Instance.WorldToScreen(target.Position));
        }

        game.Until(() => !IsAsking, 0.2f, $"the tutorial to notice the tap on {target.Name}");
    }

    /// <summary>
    /// Whether the typing can still be skipped. The skip button goes away by itself once the words are all out, which
    /// on a loaded machine may happen while the dialog is still coming into reach: then there is nothing to skip.
    /// </summary>
    private static bool SkipTyping(this GameSession game, GuideDialogNode dialog)
    {
        Button skip = dialog.fastBtn;
        game.TryUntil(() => !skip.IsActiveAndEnabled || GameSession.CanTap(skip), seconds: 2f);
        return skip.IsActiveAndEnabled && GameSession.CanTap(skip);
    }
}
