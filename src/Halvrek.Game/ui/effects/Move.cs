using Halvrek.Game.Content.Sounds;

namespace Halvrek.Game.UI.Effects;

/// <summary>A keyboard test aid: while the left arrow is held, moves its object 10 units along its own x axis every frame.</summary>
public sealed class Move : Component
{
    public const float StepPerFrame = 10f;

    protected override void OnUpdate()
    {
        if (Input.GetKey(Key.Left)) transform.Translate(new Vector3(StepPerFrame, 0f, 0f));
    }
}
