namespace Halvrek.Game.Modes.Royale.Models;

// The drop plane: a high-wing twin-prop transport about 15 m long, its nose along local −Z, with two
// propellers whose blades blur into discs while it flies.
public static class PlaneModel
{
    private static readonly Color Hull = Color.FromHex("#6E7A55");
    private static readonly Color Fin = Color.FromHex("#8A976C");
    private static readonly Color Band = Color.FromHex("#E8C23A");
    private static readonly Color Stripe = Color.FromHex("#E9E4D2");
    private static readonly Color Glass = Color.FromHex("#40586A");
    private static readonly Color Metal = Color.FromHex("#3C4046");
    private static readonly Color Tyre = Color.FromHex("#26282B");

    private static readonly Model Body = new("Transport Plane", [
        MeshPart.Of(PrimitiveShape.Cylinder, Vector3.Zero, new Vector3(2.4f, 11f, 2.4f), Hull, new Vector3(90f, 0, 0)),
        MeshPart.Of(PrimitiveShape.Cone, new Vector3(0, 0, -6.6f), new Vector3(2.4f, 2.2f, 2.4f), Hull, new Vector3(-90f, 0, 0)),
        MeshPart.Of(PrimitiveShape.Cone, new Vector3(0, 0.3f, 6.9f), new Vector3(2.2f, 3f, 1.8f), Hull, new Vector3(90f, 0, 0)),
        // The flight deck's glazing: a low bubble over the nose, split by a frame bar, not a box stuck on it.
        MeshPart.Of(PrimitiveShape.Sphere, new Vector3(0, 0.78f, -5.5f), new Vector3(1.5f, 0.72f, 2f), Glass),
        MeshPart.Of(PrimitiveShape.Box, new Vector3(0, 1.1f, -5.5f), new Vector3(0.08f, 0.1f, 1.9f), Hull * 0.8f),
        MeshPart.Of(PrimitiveShape.Box, new Vector3(0, 0.95f, -5.95f), new Vector3(1.3f, 0.08f, 0.08f), Hull * 0.8f, new Vector3(-30f, 0, 0)),
        .. Cheatlines(),
        .. Wing(18.2f, 2.8f, 0.36f, new Vector3(0, 1.3f, -1f)),
        .. Wing(6.4f, 1.7f, 0.2f, new Vector3(0, 0.8f, 7.4f)),
        // The fin, swept and tapered, a shade lighter than the hull: standing on edge it takes less of the sun.
        MeshPart.Of(PrimitiveShape.Box, new Vector3(0, 1.6f, 7.3f), new Vector3(0.26f, 1.6f, 2.2f), Fin),
        MeshPart.Of(PrimitiveShape.Box, new Vector3(0, 2.7f, 7.75f), new Vector3(0.22f, 0.9f, 1.7f), Fin),
        MeshPart.Of(PrimitiveShape.Box, new Vector3(0, 3.35f, 8.05f), new Vector3(0.18f, 0.5f, 1.2f), Fin),
        .. FinFlash(),
        MeshPart.Of(PrimitiveShape.Cylinder, new Vector3(-4f, 1f, -2f), new Vector3(0.9f, 2.6f, 0.9f), Metal, new Vector3(90f, 0, 0)),
        MeshPart.Of(PrimitiveShape.Cylinder, new Vector3(4f, 1f, -2f), new Vector3(0.9f, 2.6f, 0.9f), Metal, new Vector3(90f, 0, 0)),
        .. Windows(),
    ]);

    private static readonly Model Spinner = new("Propeller Spinner", [
        MeshPart.Of(PrimitiveShape.Cone, new Vector3(0, 0, -0.15f), new Vector3(0.5f, 0.5f, 0.5f), Metal, new Vector3(-90f, 0, 0)),
    ]);

    /// <summary>The blades turn too fast to see: a pale disc the sky shows through, darker at its rim.</summary>
    private static readonly Model Blur = new("Propeller Blur", [
        MeshPart.Of(PrimitiveShape.Cylinder, Vector3.Zero, new Vector3(3.2f, 0.02f, 3.2f), Color.FromHex("#9AA3AA"), new Vector3(90f, 0, 0)),
        MeshPart.Of(PrimitiveShape.Cylinder, new Vector3(0, 0, 0.005f), new Vector3(3.24f, 0.015f, 3.24f), Color.FromHex("#7E868C"), new Vector3(90f, 0, 0)),
    ]);

    private static readonly Color BlurTint = new(1f, 1f, 1f, 0.3f);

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
            propeller.AddComponent<MeshRenderer>().model = Spinner;
            var blur = new SceneObject("Blur", propeller.transform).AddComponent<MeshRenderer>();
            (blur.model, blur.color) = (Blur, BlurTint);
            propeller.AddComponent<Rotor>().turnsPerSecond = hub.X < 0 ? 9f : -9f;
        }
        return plane;
    }

    /// <summary>The legs and wheels a parked plane stands on: the hull's middle this high over the ground.</summary>
    private const float GearHeight = 2f;

    private static readonly Model Gear = new("Landing Gear", [
        MeshPart.Of(PrimitiveShape.Cylinder, new Vector3(0, -1.5f, -4.6f), new Vector3(0.16f, 0.8f, 0.16f), Metal),
        MeshPart.Of(PrimitiveShape.Cylinder, new Vector3(0, -1.62f, -4.6f), new Vector3(0.76f, 0.3f, 0.76f), Tyre, new Vector3(0, 0, 90f)),
        .. MainWheels(-1f), .. MainWheels(1f),
        .. Chocks(0f, -4.6f), .. Chocks(-1.45f, 0.4f), .. Chocks(1.45f, 0.4f),
    ]);

    private static readonly Color Chock = Color.FromHex("#E0B43A");

    /// <summary>A yellow chock before and behind the wheel at (<paramref name="x"/>, <paramref name="z"/>), on the ground under the gear.</summary>
    private static IEnumerable<MeshPart> Chocks(float x, float z)
    {
        foreach (var side in new[] { -1f, 1f })
            yield return MeshPart.Of(PrimitiveShape.Box, new Vector3(x, -GearHeight + 0.11f, z + side * 0.52f), new Vector3(0.34f, 0.22f, 0.2f), Chock, new Vector3(side * 20f, 0, 0));
    }

    /// <summary>
    /// The plane waiting on the apron at <paramref name="foot"/>, turned by <paramref name="yaw"/> degrees, on its
    /// wheels with its propellers turning: drawn only, so it changes no way anybody walks or shoots.
    /// </summary>
    public static SceneObject Parked(Transform parent, Vector3 foot, float yaw)
    {
        var plane = Build(parent);
        plane.name = "Parked Plane";
        plane.transform.position = foot + new Vector3(0, GearHeight, 0);
        plane.transform.eulerAngles = new Vector3(0, yaw, 0);
        new SceneObject("Gear", plane.transform).AddComponent<MeshRenderer>().model = Gear;
        return plane;
    }

    private static IEnumerable<MeshPart> MainWheels(float side)
    {
        yield return MeshPart.Of(PrimitiveShape.Cylinder, new Vector3(side * 1.3f, -1.3f, 0.4f), new Vector3(0.22f, 1.2f, 0.22f), Metal, new Vector3(0, 0, side * 12f));
        yield return MeshPart.Of(PrimitiveShape.Cylinder, new Vector3(side * 1.45f, -1.55f, 0.4f), new Vector3(0.9f, 0.36f, 0.9f), Tyre, new Vector3(0, 0, 90f));
    }

    private static IEnumerable<MeshPart> Windows()
    {
        // Six positions, -3.5, -2.1, -0.7, 0.7, 2.1 and 3.5, give twelve windows. The last one
        // depends on the rounded float sum not passing 3.5, so check the count after changing the
        // step.
        for (var z = -3.5f; z <= 3.5f; z += 1.4f)
            foreach (var side in new[] { -1f, 1f })
                yield return MeshPart.Of(PrimitiveShape.Box, new Vector3(side * 1.2f, 0.55f, z), new Vector3(0.06f, 0.4f, 0.5f), Glass);
    }

    /// <summary>
    /// A wing (or tailplane) of <paramref name="span"/> across the hull at <paramref name="root"/>: three panels a side,
    /// each shorter in chord and thinner than the one inboard, their trailing edges in line, and a rounded tip.
    /// </summary>
    private static IEnumerable<MeshPart> Wing(float span, float chord, float thickness, Vector3 root)
    {
        var half = span / 2;
        foreach (var side in new[] { -1f, 1f })
        {
            for (var k = 0; k < 3; k++)
            {
                var (from, to) = (half * k / 3f, half * (k + 1) / 3f);
                var share = 1f - 0.2f * k;
                var panelChord = chord * share;
                // The trailing edge (+Z) stays put, so the leading edge sweeps back as the chord narrows.
                var middle = root + new Vector3(side * (from + to) / 2, 0.04f * k, (chord - panelChord) / 2);
                yield return MeshPart.Of(PrimitiveShape.Box, middle, new Vector3(to - from + 0.02f, thickness * share, panelChord), Hull);
            }
            var tipChord = chord * 0.6f;
            yield return MeshPart.Of(PrimitiveShape.Sphere, root + new Vector3(side * half, 0.08f, (chord - tipChord) / 2),
                new Vector3(0.5f, thickness * 0.6f, tipChord), Hull);
        }
    }

    /// <summary>A pale line along each flank under the windows, so the hull reads long and round.</summary>
    private static IEnumerable<MeshPart> Cheatlines()
    {
        foreach (var side in new[] { -1f, 1f })
            yield return MeshPart.Of(PrimitiveShape.Box, new Vector3(side * 1.17f, 0.18f, 0.2f), new Vector3(0.1f, 0.16f, 10f), Stripe);
    }

    /// <summary>A yellow band slanting up and back across the fin, both sides, and a pale tip above it.</summary>
    private static IEnumerable<MeshPart> FinFlash()
    {
        yield return MeshPart.Of(PrimitiveShape.Box, new Vector3(0, 2.55f, 7.6f), new Vector3(0.25f, 0.28f, 1.9f), Band, new Vector3(-30f, 0, 0));
        yield return MeshPart.Of(PrimitiveShape.Box, new Vector3(0, 3.55f, 8.1f), new Vector3(0.2f, 0.12f, 1.2f), Stripe);
    }
}
