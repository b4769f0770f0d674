namespace Halvrek.Game.UI.Navigation;

/// <summary>
/// A side panel that slides along x between closed (0) and open (its own width); its buttons lead to screens.
/// <see cref="Show"/> and <see cref="Dismiss"/> are for scene buttons.
/// </summary>
public sealed class UIDrawer : SmoothedUiComponent
{
    public RectTransform drawerRect = null!;
    public bool isSliding;
    public float targetXPos;
    public float currentXPos;
    public float currentVelocity;
    public float timeToSlide = 0.15f;
    public List<NavigationPair> ButtonToScreenList = [];

    public void Show() => SlideTo(drawerRect.size.X);

    public void Dismiss() => SlideTo(0f);

    protected override void OnCreate()
    {
        drawerRect = GetComponent<RectTransform>() ?? AddComponent<RectTransform>();
        foreach (var pair in ButtonToScreenList)
        {
            var screen = pair.screen;
            pair.button.onClick.AddListener(() => UIManager.Instance?.GoToScreen(screen));
        }
    }

    protected override void OnUpdate()
    {
        if (!isSliding) return;
        var position = drawerRect.anchoredPosition;
        currentXPos = position.X;
        var arrived = SmoothTowards(ref currentXPos, targetXPos, ref currentVelocity, timeToSlide);
        drawerRect.anchoredPosition = new Vector2(currentXPos, position.Y);
        if (arrived) isSliding = false;
    }

    private void SlideTo(float x)
    {
        targetXPos = x;
        isSliding = true;
    }
}
