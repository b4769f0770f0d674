namespace Halvrek.Game.UI.Menus;

/// <summary>
/// The question put on a profile's first way into a match: which difficulty, one button per row of the table.
/// It fades in over the menu and holds the way the player was going; the answer is stored and the way taken
/// exactly as it would have been without the question. Once a difficulty has been chosen (here or in the
/// settings) the way is taken at once.
/// </summary>
public sealed class DifficultyChoice : CanvasGroupFade
{
    /// <summary>One button per difficulty, in table order; the scene binds each to <see cref="Choose"/>.</summary>
    public List<Button> btn_Levels = [];

    private Action? waitingWay;

    /// <summary>The question is up and waits for an answer.</summary>
    public bool isAsking => waitingWay != null;

    /// <summary>Takes <paramref name="way"/> now if the difficulty is chosen already, otherwise once the player has chosen one.</summary>
    public void AskThen(Action way)
    {
        if (Difficulty.Chosen)
        {
            way();
            return;
        }
        waitingWay = way;
        FadeTo(1f);
    }

    /// <summary>Stores difficulty <paramref name="level"/>, closes the question and goes on where the player was going.</summary>
    public void Choose(int level)
    {
        if (waitingWay is not { } way) return;
        waitingWay = null;
        Difficulty.Choose(level);
        FadeTo(0f);
        GameConfiguration.PlayButtonSound();
        way();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        canvasGroup.alpha = 0f;
        visibility = false;
        TakePresses(false);
    }

    private void FadeTo(float alpha)
    {
        visibility = alpha > 0f;
        targetAlpha = alpha;
        isFading = true;
        // Closing, it takes no more presses: the answer is given.
        TakePresses(visibility);
    }

    private void TakePresses(bool on) => (canvasGroup.blocksRaycasts, canvasGroup.interactable) = (on, on);
}
