using Halvrek.Game.UI.Effects;

namespace Halvrek.Game.UI.Navigation;

// Public names are fixed by stored data and callers (designer data, the kit): keep them letter for letter.
/// <summary>
/// The menu's one popup: title, description, up to two buttons and the star-rating widget. It opens and closes
/// by scaling (its group alpha follows the scale). Its parts are found at creation by name: "Title" under the
/// first child's first child, "Description", "Buttons" with "Button1" and "Button2" (each with its text on its
/// first child), and the star widget under the third child.
/// </summary>
public sealed class UIPopup : SmoothedUiComponent
{
    /// <summary>Scaled seconds between showing the popup and showing its stars.</summary>
    public const float StarDelay = 0.5f;

    public bool visibility = true;
    public bool isScaling;
    public float targetScale;
    public float currentScale;
    public float currentVelocity;
    public float timeToScale = 0.15f;

    [Separator("Found at creation")]
    public CanvasGroup canvasGroup = null!;
    public Text title = null!;
    public Text description = null!;
    public Text button1Text = null!;
    public Text button2Text = null!;
    public Button button1 = null!;
    public Button button2 = null!;
    public SceneObject buttons = null!;
    public StarsController starsController = null!;
    private RectTransform window = null!;
    private float fullHeight;
    private float ratingHeight;

    /// <summary>Opens (true) or closes (false) by scaling.</summary>
    public bool isVisible
    {
        get => visibility;
        set
        {
            visibility = value;
            ScaleTo(value ? 1f : 0f);
        }
    }

    /// <summary>
    /// Fills the popup and opens it; false (logged) when <paramref name="buttonparams"/> has too few buttons for
    /// <paramref name="type"/>. Buttons left over from an earlier show are reset first, so a press never runs an
    /// action of a popup that was replaced before it finished closing.
    /// </summary>
    public bool Show(UIPopupType type, string title, string description, bool stars, params (string label, Action action)[] buttonparams)
    {
        var needed = type switch { UIPopupType.OneButtonPopup => 1, UIPopupType.TwoButtonPopup => 2, _ => 0 };
        if (buttonparams.Length < needed)
        {
            Log.Error($"A {type} needs {needed} button(s) but '{title}' brought {buttonparams.Length}; it is not shown.");
            return false;
        }
        ResetButtons();
        CancelInvoke();
        this.title.text = title;
        this.description.text = description;
        FitHeight(stars);
        if (type == UIPopupType.LoadingPopup) buttons.SetActive(false);
        else Bind(button1, button1Text, buttonparams[0]);
        if (type == UIPopupType.TwoButtonPopup) Bind(button2, button2Text, buttonparams[1]);
        else button2.sceneObject.SetActive(false);
        ScaleTo(1f);
        if (stars) Invoke(ShowStars, StarDelay);
        return true;
    }

    /// <summary>
    /// Starts closing; once closed the popup resets its buttons and stars. Stars still due from this showing are
    /// called off, so they never light up on the popup shown next.
    /// </summary>
    public void Dismiss()
    {
        CancelInvoke();
        ScaleTo(0f);
    }

    protected override void OnCreate()
    {
        canvasGroup = GetComponent<CanvasGroup>() ?? AddComponent<CanvasGroup>();
        title = Part<Text>(ChildAt(ChildAt(transform, 0), 0)?.Find("Title"), "a \"Title\" under its first child's first child");
        description = Part<Text>(Descendant(transform, "Description"), "a \"Description\"");
        var holder = Descendant(transform, "Buttons") ?? throw Missing("a \"Buttons\" object");
        buttons = holder.sceneObject;
        button1 = Part<Button>(holder.Find("Button1"), "a \"Button1\" under \"Buttons\"");
        button2 = Part<Button>(holder.Find("Button2"), "a \"Button2\" under \"Buttons\"");
        button1Text = Part<Text>(ChildAt(button1.transform, 0), "a text on the first child of \"Button1\"");
        button2Text = Part<Text>(ChildAt(button2.transform, 0), "a text on the first child of \"Button2\"");
        starsController = ChildAt(transform, 2)?.sceneObject.GetComponentInChildren<StarsController>(includeInactive: true)
                          ?? throw Missing("a star-rating widget under its third child");
        window = GetComponent<RectTransform>() ?? throw Missing("a rect transform");
        fullHeight = window.sizeDelta.Y;
        ratingHeight = ChildAt(transform, 2)?.sceneObject.GetComponent<RectTransform>()?.sizeDelta.Y ?? 0f;
    }

    protected override void OnUpdate()
    {
        if (!isScaling) return;
        currentScale = transform.localScale.X;
        var arrived = SmoothTowards(ref currentScale, targetScale, ref currentVelocity, timeToScale);
        transform.localScale = new Vector3(currentScale);
        canvasGroup.alpha = currentScale;
        if (!arrived) return;
        isScaling = false;
        if (targetScale == 0f) ResetPopup();
    }

    /// <summary>Without stars the rating's band would stand empty under the text, so the window drops it.</summary>
    private void FitHeight(bool stars) =>
        window.sizeDelta = new Vector2(window.sizeDelta.X, stars ? fullHeight : fullHeight - ratingHeight);

    private void ScaleTo(float target)
    {
        targetScale = target;
        isScaling = true;
        // A closing popup takes no more presses: its actions belong to what it asked.
        canvasGroup.blocksRaycasts = target > 0f;
    }

    private static void Bind(Button button, Text label, (string label, Action action) pair)
    {
        label.text = pair.label;
        button.onClick.AddListener(pair.action);
    }

    private void ShowStars()
    {
        starsController.sceneObject.SetActive(true);
        starsController.Init();
    }

    private void ResetPopup()
    {
        ResetButtons();
        starsController.sceneObject.SetActive(false);
        starsController.Reset();
    }

    private void ResetButtons()
    {
        buttons.SetActive(true);
        button1.sceneObject.SetActive(true);
        button2.sceneObject.SetActive(true);
        button1.onClick.RemoveAllListeners();
        button2.onClick.RemoveAllListeners();
    }

    private T Part<T>(Transform? at, string what) where T : class =>
        at?.sceneObject.GetComponent<T>() ?? throw Missing(what + " with a " + typeof(T).Name);

    private InvalidOperationException Missing(string what) => new($"The popup '{name}' needs {what}.");

    private static Transform? ChildAt(Transform? parent, int index) =>
        parent != null && parent.childCount > index ? parent.GetChild(index) : null;

    private static Transform? Descendant(Transform parent, string childName)
    {
        foreach (var child in parent.Children)
        {
            if (child.sceneObject.name == childName) return child;
            if (Descendant(child, childName) is { } deeper) return deeper;
        }
        return null;
    }
}
