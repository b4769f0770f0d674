using Halvrek.Engine.Physics;
using Halvrek.Game.Match;
using Halvrek.Game.Modes.Royale.Map;
using Halvrek.Game.Modes.Royale.Models;

namespace Halvrek.Game.Modes.Royale;

// The plane with everything it carries: the jump detector, the drop point, the player's falling character with
// his canopy and landing checker, and the orbiting camera. Wires the drop buttons to it.
public static class DropRig
{
    public const float DropCameraNear = 1f;

    /// <summary>The camera starts behind the plane, looking along the flight line and a little down.</summary>
    private const float StartPitch = 15f;

    /// <summary>Builds the rig, switched off until the waiting ends; gives its root (the record's plane and rig object).</summary>
    public static OrbitCamera Build(HalvrekController controller, DropMap map)
    {
        var root = new SceneObject("Aeroplane Controller");
        IslandClouds.Build(root.transform);
        var plane = PlaneModel.Build(root.transform);
        plane.transform.position = map.FlightStart.position;
        plane.transform.rotation = map.FlightStart.rotation;
        Detector(plane.transform);
        var spawnPoint = new SceneObject("Drop Point", plane.transform).transform;
        spawnPoint.localPosition = new Vector3(0, -2f, 4f);
        var character = new SceneObject("Falling Player", plane.transform);
        character.transform.localPosition = new Vector3(0, -1.5f, 5f);
        var parts = Skydiver.Build(character, DropColours.Player);
        parts.Bag.GetComponent<MeshRenderer>()!.color = DropColours.Backpacks[0];
        var check = parts.LandCheck.AddComponent<LandedCheck>();
        (check.character, check.isPlayer) = (character, true);
        parts.LandCheck.SetActive(false);
        character.SetActive(false);

        var view = new SceneObject("Drop Camera", root.transform);
        var camera = view.AddComponent<Camera>();
        map.ApplyTo(camera);
        // Nothing comes nearer the drop's camera than the diver a few metres ahead, and a near plane of a metre
        // keeps the depth fine enough at the plane's height that painted tracks do not flicker through the grass.
        camera.nearClipPlane = DropCameraNear;
        view.transform.eulerAngles = new Vector3(-StartPitch, -90f, 0f);
        var rig = view.AddComponent<OrbitCamera>();
        rig.plane = plane;
        rig.target = plane;
        rig.landCheck = parts.LandCheck;
        rig.speedPlane = DropPlan.PlaneSpeedPerFrame;
        rig.distance = DropPlan.FlightCameraDistance;
        rig.character = character.transform;
        rig.parachute = parts.Parachute;
        rig.spawnPoint = spawnPoint;

        var royale = controller.battleRoyale;
        rig.btn_OpenParchute = royale.btn_OpenParchute;
        royale.btn_Jump?.onClick.AddListener(() =>
        {
            controller.InitJumpButton(false);
            rig.OnJump();
        });
        royale.btn_OpenParchute?.onClick.AddListener(rig.OpenParachute);
        royale.areoplaneController = root;
        root.SetActive(false);
        return rig;
    }

    private static void Detector(Transform plane)
    {
        var detector = new SceneObject("Jump Detector", plane);
        var box = detector.AddComponent<BoxCollider>();
        (box.size, box.isTrigger) = (new Vector3(3f, 3f, 3f), true);
        detector.AddComponent<CollisionDetector>();
    }
}
