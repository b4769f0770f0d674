namespace Halvrek.Game.Modes.Royale.Models;

// The drop plane: a high-wing twin-prop transport about 15 m long, its nose along local −Z, with two
// three-bladed propellers that turn while it flies.
public static class PlaneModel
{
    private static readonly Color Hull = Color.FromHex("#6E7A55");
    private static readonly Color Belly = Color.FromHex("#AEB4A2");
    private static readonly Color Stripe = Color.FromHex("#E9E4D2");
    private static readonly Color Glass = Color.FromHex("#2A3440");
    private static readonly Color Metal = Color.FromHex("#3C4046");

    private static readonly Model Body = new("Transport Plane", [
        MeshPart.Of(PrimitiveShape.Cylinder, Vector3.Zero, new Vector3(2.4f, 11f, 2.4f), Hull, new Vector3(90f, 0, 0)),
        MeshPart.Of(PrimitiveShape.Cone, new Vector3(0, 0, -6.6f), new Vector3(2.4f, 2.2f, 2.4f), Hull, new Vector3(-90f, 0, 0)),
        MeshPart.Of(PrimitiveShape.Cone, new Vector3(0, 0.3f, 6.9f), new Vector3(2.2f, 3f, 1.8f), Hull, new Vector3(90f, 0, 0)),
        MeshPart.Of(PrimitiveShape.Box, new Vector3(0, -0.9f, 0), new Vector3(1.8f, 0.5f, 10f), Belly),
        MeshPart.Of(PrimitiveShape.Box, new Vector3(0, 0.65f, -6.3f), new Vector3(1.5f, 0.5f, 0.9f), Glass, new Vector3(-20f, 0, 0)),
        MeshPart.Of(PrimitiveShape.Box, new Vector3(0, 1.3f, -1f), new Vector3(18f, 0.3f, 2.6f), Hull),
        MeshPart.Of(PrimitiveShape.Box, new Vector3(0, 0.8f, 7.4f), new Vector3(6f, 0.2f, 1.6f), Hull),
        MeshPart.Of(PrimitiveShape.Box, new Vector3(0, 2.2f, 7.5f), new Vector3(0.25f, 2.8f, 2f), Hull),
        MeshPart.Of(PrimitiveShape.Box, new Vector3(0, 3.2f, 7.6f), new Vector3(0.27f, 0.5f, 1.4f), Stripe),
        MeshPart.Of(PrimitiveShape.Cylinder, new Vector3(-4f, 1f, -2f), new Vector3(0.9f, 2.6f, 0.9f), Metal, new Vector3(90f, 0, 0)),
        MeshPart.Of(PrimitiveShape.Cylinder, new Vector3(4f, 1f, -2f), new Vector3(0.9f, 2.6f, 0.9f), Metal, new Vector3(90f, 0, 0)),
        .. Windows(),
    ]);

    private static readonly Model Propeller = new("Propeller", [
        MeshPart.Of(PrimitiveShape.Cone, new Vector3(0, 0, -0.15f), new Vector3(0.5f, 0.5f, 0.5f), Metal, new Vector3(-90f, 0, 0)),
        .. Blades(),
    ]);

    /// <summary>Where the propellers turn, in the plane's space.</summary>
    public static readonly Vector3[] PropellerHubs = [new(-4f, 1f, -3.4f), new(4f, 1f, -3.4f)];

    /// <summary>Builds the plane under <paramref name="parent"/>; the returned object is what flies.</summary>
    public static SceneObject Build(Transform parent)
    {
        var plane = new SceneObject("Plane", parent);
        plane.AddComponent<MeshRenderer>().model = Body;
        foreach (var hub in PropellerHubs)
        {
            var propeller = new SceneObject("Propeller", plane.transform);
            propeller.transform.localPosition = hub;
            propeller.AddComponent<MeshRenderer>().model = Propeller;
            propeller.AddComponent<Rotor>().turnsPerSecond = hub.X < 0 ? 9f : -9f;
        }
        return plane;
    }

    private static IEnumerable<MeshPart> Windows()
    {
        for (var z = -3.5f; z <= 3.5f; z += 1.4f)
            foreach (var side in new[] { -1f, 1f })
                yield return MeshPart.Of(PrimitiveShape.Box, new Vector3(side * 1.2f, 0.55f, z), new Vector3(0.06f, 0.4f, 0.5f), Glass);
    }

    private static IEnumerable<MeshPart> Blades()
    {
        for (var k = 0; k < 3; k++)
        {
            var angle = k * 120f;
            var along = Vector3.Transform(new Vector3(0, 0.8f, 0), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle * MathF.PI / 180f));
            yield return MeshPart.Of(PrimitiveShape.Box, along, new Vector3(0.26f, 1.6f, 0.06f), Metal, new Vector3(0, 0, angle));
        }
    }
}
