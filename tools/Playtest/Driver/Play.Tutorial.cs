namespace Mendwell.Playtest;

public sealed partial class Play
{
    private const double TutorialPatience = 90;
    private const int MostPrompts = 80;

    /// <summary>Whether the tutorial's screen is up, or a step is waiting for it.</summary>
    public bool IsInTutorial => HasScene(SceneData.TutorialModal) || Service.Tutorial.IsTutorialPending;

    /// <summary>The next button of a chat that waits, or the area under the tutorial's hand.</summary>
    public Button? TutorialPrompt
    {
        get
        {
            if (SceneLoader.Find(SceneData.TutorialModal)?.Roots[0].Get<TutorialModalManager>() is not { } screen)
                return null;

            Button? button = screen.rectTransform_parent_buttonTouch.Find<Button>()
                ?? (screen.text_chatDialog.text.Length > 0 ? screen.btn_next : null);
            bool isWaiting = screen.GlobalCanvasGroup.Alpha == 1 && button is { Clicked: not null };
            return isWaiting && Sight.AimAt(button!.RectNode) is not null ? button : null;
        }
    }

    /// <summary>Whether the head nurse's line has yet to show whole.</summary>
    public bool IsSpellingOut => SceneLoader.Find(SceneData.TutorialModal)?.Roots[0].Get<TutorialModalManager>()?.text_chatDialog is { } chat
        && chat.VisibleCharacters < chat.PlainText.Length;

    /// <summary>Waits for the tutorial's next chat or hand. False when the tutorial has ended instead.</summary>
    public bool WaitForPrompt()
    {
        WaitUntil(() => TutorialPrompt is not null || !IsInTutorial, TutorialPatience, "the tutorial to go on");
        return IsInTutorial;
    }

    /// <summary>
    /// Taps chats and hands until the tutorial has ended, or so many of them. No other screen may be open.
    /// The last tutorial ends in a move to the next world, so follow that one with <see cref="Start"/>.
    /// </summary>
    /// <param name="readingSeconds">Spent on each chat.</param>
    public Play FollowTutorial(int? prompts = null, double readingSeconds = 0) => Act("follow the tutorial", () =>
    {
        for (int done = 0; done != prompts && WaitForPrompt(); done++)
        {
            if (done == MostPrompts)
                throw Failure("The tutorial goes round in circles.");

            Button prompt = TutorialPrompt!;
            Vector2 point = Sight.AimAt(prompt.RectNode)!.Value;
            if (prompt.Node.Name == "Next")
            {
                TryWait(() => prompt.Clicked is null, readingSeconds);

                // A tap while the line is still being spelt out only shows it whole.
                if (IsSpellingOut)
                    Tap(point);
            }

            Tap(point);
        }

        return this;
    });
}
