/*
 * Checks that activating a canvas from inside a physics trigger callback works when no canvas was
 * active before it. A ball glides into a trigger box, whose component switches the overlay on, and
 * the UI system must then list exactly that one canvas for drawing.
 */
using System.Numerics;
using Halvrek.Engine.Physics;
using Halvrek.Engine.Tests.Physics;
using Halvrek.Engine.UI;

namespace Halvrek.Engine.Tests.UI;

public class FirstCanvasTests
{
    /// <summary>Shows a hidden canvas when something enters its trigger.</summary>
    private sealed class ShowOnEnter : Component
    {
        public SceneObject Overlay = null!;

        protected override void OnTriggerEnter(Collider other) => Overlay.SetActive(true);
    }

    [Fact]
    public void The_first_canvas_of_a_scene_may_be_shown_from_a_trigger_callback()
    {
        SceneObject overlay = null!;
        using var host = Level.Run(() =>
        {
            overlay = new SceneObject("Pickup banner");
            overlay.AddComponent<Canvas>();
            // Hidden while the level is still being built, so the canvas first becomes active
            // inside the callback.
            overlay.SetActive(false);
            var zone = Level.Box("zone", Vector3.Zero, new Vector3(2f, 2f, 2f), trigger: true).sceneObject;
            zone.AddComponent<ShowOnEnter>().Overlay = overlay;
            Level.Sphere("ball", new Vector3(-3f, 0f, 0f), 0.25f).sceneObject.AddComponent<Glide>().Velocity = new Vector3(4f, 0f, 0f);
        });

        // From x = -3 at 4 units per second the ball passes the zone's centre after 0.75 s.
        host.RunSeconds(1.5f);

        Assert.True(overlay.activeSelf);
        Assert.Equal(overlay, Assert.Single(host.Engine.GetSystem<UiSystem>().canvasesInDrawOrder).sceneObject);
    }
}
