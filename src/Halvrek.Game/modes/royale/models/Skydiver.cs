using Halvrek.Engine.Physics;

namespace Halvrek.Game.Modes.Royale.Models;

/// <summary>The parts of a falling character the drop switches on and off.</summary>
public sealed record SkydiverParts(SceneObject Root, SceneObject Parachute, SceneObject Bag, SceneObject LandCheck, Animator Animator);

// Builds a falling character: both bodies, the backpack, the ram-air canopy with its rigging (hidden until it
// opens) and the landing checker at the feet.
public static class Skydiver
{
    /// <summary>How far above the character's middle the canopy flies.</summary>
    public const float CanopyHeight = 4.3f;

    public static SkydiverParts Build(SceneObject root, SkydiverLook look)
    {
        var animator = root.AddComponent<Animator>();
        var pose = root.AddComponent<SkydiverPose>();
        pose.dive = Body(root, "Dive Body", look.Dive);
        pose.hang = Body(root, "Hang Body", look.Hang);
        var bag = new SceneObject("Backpack", root.transform);
        bag.AddComponent<MeshRenderer>().shape = PrimitiveShape.Box;
        bag.transform.localScale = new Vector3(0.32f, 0.13f, 0.42f);
        pose.bag = bag.transform;
        var parachute = new SceneObject("Parachute", root.transform);
        parachute.transform.localPosition = new Vector3(0, CanopyHeight, 0);
        new SceneObject("Canopy", parachute.transform).AddComponent<MeshRenderer>().model = SkydiverModels.Canopy;
        new SceneObject("Lines", parachute.transform).AddComponent<MeshRenderer>().model = SkydiverModels.Lines;
        parachute.SetActive(false);
        var check = new SceneObject("Landing Check", root.transform);
        check.transform.localPosition = new Vector3(0, -1.1f, 0);
        var sphere = check.AddComponent<SphereCollider>();
        sphere.radius = 0.35f;
        sphere.isTrigger = true;
        return new SkydiverParts(root, parachute, bag, check, animator);
    }

    private static SceneObject Body(SceneObject root, string name, Model model)
    {
        var body = new SceneObject(name, root.transform);
        body.AddComponent<MeshRenderer>().model = model;
        return body;
    }
}
