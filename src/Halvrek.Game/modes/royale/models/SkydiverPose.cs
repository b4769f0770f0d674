namespace Halvrek.Game.Modes.Royale.Models;

// Shows a falling character's dive or hanging body as its animator's "isHang" flag says, and moves the
// backpack onto the back of whichever body shows.
public sealed class SkydiverPose : Component
{
    public const string HangFlag = "isHang";

    public SceneObject? dive;
    public SceneObject? hang;
    public Transform? bag;

    private Animator? animator;
    private bool hanging;

    protected override void OnCreate()
    {
        animator = GetComponent<Animator>();
        Show(false);
    }

    protected override void OnUpdate()
    {
        var wanted = animator != null && animator.GetBool(HangFlag);
        if (wanted != hanging) Show(wanted);
    }

    private void Show(bool hangingNow)
    {
        hanging = hangingNow;
        dive?.SetActive(!hangingNow);
        hang?.SetActive(hangingNow);
        if (bag == null) return;
        // Face down in the dive the back is up (+Y); upright the back is behind (+Z).
        bag.localPosition = hangingNow ? new Vector3(0, 0.05f, 0.2f) : new Vector3(0, 0.17f, 0.1f);
        bag.localEulerAngles = hangingNow ? new Vector3(90f, 0, 0) : Vector3.Zero;
    }
}
