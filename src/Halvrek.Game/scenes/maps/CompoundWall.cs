namespace Halvrek.Game.Scenes.Maps;

/// <summary>
/// One straight run of the desert compound's adobe wall, dressed so a long face does not read as one flat slab:
/// a coping ledge, evenly spaced merlons that stop short of both ends, beam ends under the ledge and weathered
/// plaster patches and rain spouts with their streaks on both faces. Only the wall itself is solid; the dressing is drawn and blocks nothing.
/// </summary>
internal readonly record struct CompoundWall(Vector3 From, Vector3 To, float Height, float Thickness, Doorway Door)
{
    private const float MerlonPitch = 2f;
    private const float BeamPitch = 3f;
    private const float PanelLength = 6f;
    /// <summary>How far the dressing keeps from an opening that reaches the top: the gate towers stand beside the gate.</summary>
    private const float OpeningMargin = 1.2f;

    private float Length => (To - From).Length();
    private Vector3 Along => Vector3.Normalize(To - From);
    private Vector3 Outward => new(Along.Z, 0f, -Along.X);
    private float Yaw => MathF.Atan2(Along.X, Along.Z) * 180f / MathF.PI;
    private bool OpensToTop => Door.IsOpen && Door.Height >= Height;
    private float DoorMiddle => Length / 2 + Door.Offset;

    public void Build(Scenery scenery, Color stone)
    {
        Walls.Straight(scenery, "Compound Wall", From, To, Height, Thickness, stone, Door);
        Coping(scenery);
        Merlons(scenery);
        BeamEnds(scenery);
        Patches(scenery, stone);
        Spouts(scenery, stone);
    }

    /// <summary>A lighter ledge along the top, broken where the opening cuts the wall to the ground.</summary>
    private void Coping(Scenery scenery)
    {
        var spans = OpensToTop ? new[] { (0f, DoorMiddle - Door.Width / 2), (DoorMiddle + Door.Width / 2, Length) } : [(0f, Length)];
        foreach (var (start, end) in spans)
            if (end - start > 0.1f)
                scenery.Piece("Wall Coping", PrimitiveShape.Box, At((start + end) / 2, Height - 0.09f),
                    new Vector3(Thickness + 0.22f, 0.18f, end - start + 0.22f), DesertProps.AdobeLight * 0.94f, new Vector3(0, Yaw, 0));
    }

    /// <summary>Merlons at an even pitch, the first and last half a pitch in from the ends so none overhangs a corner.</summary>
    private void Merlons(Scenery scenery)
    {
        var count = (int)MathF.Round(Length / MerlonPitch);
        var pitch = Length / count;
        for (var i = 0; i < count; i++)
        {
            var s = (i + 0.5f) * pitch;
            if (NearOpening(s, 0.45f)) continue;
            scenery.Piece("Merlon", PrimitiveShape.Box, At(s, Height + 0.3f), new Vector3(Thickness + 0.1f, 0.6f, 0.9f), DesertProps.AdobeDark, new Vector3(0, Yaw, 0));
        }
    }

    /// <summary>Timber beam ends poking out of both faces under the ledge, as adobe roofs and walks are carried.</summary>
    private void BeamEnds(Scenery scenery)
    {
        var count = (int)MathF.Round(Length / BeamPitch);
        var pitch = Length / count;
        for (var i = 0; i < count; i++)
        {
            var s = (i + 0.5f) * pitch;
            if (NearOpening(s, 0.2f)) continue;
            foreach (var side in new[] { -1f, 1f })
                scenery.Piece("Beam End", PrimitiveShape.Box, At(s, Height - 0.55f) + Outward * side * (Thickness / 2 + 0.18f),
                    new Vector3(0.36f, 0.2f, 0.2f), DesertProps.Timber, new Vector3(0, Yaw, 0));
        }
    }

    /// <summary>Plaster worn lighter or darker in a patch on each panel, so the long faces vary along their length.</summary>
    private void Patches(Scenery scenery, Color stone)
    {
        var panels = (int)MathF.Round(Length / PanelLength);
        var panel = Length / panels;
        for (var i = 0; i < panels; i++)
        {
            var s = (i + 0.5f) * panel + (i % 3 - 1) * 0.7f;
            var width = 1.8f + i * 7 % 5 * 0.35f;
            if (Door.IsOpen && MathF.Abs(s - DoorMiddle) < (Door.Width + width) / 2 + OpeningMargin) continue;
            var height = 0.9f + i * 5 % 4 * 0.3f;
            var y = 1.1f + i * 3 % 4 * 0.45f;
            var tone = stone * (i % 2 == 0 ? 1.07f : 0.93f);
            foreach (var side in new[] { -1f, 1f })
                scenery.Piece("Plaster Patch", PrimitiveShape.Box, At(s, y) + Outward * side * (Thickness / 2 + 0.015f),
                    new Vector3(0.03f, height, width), tone, new Vector3(0, Yaw, 0));
        }
    }

    /// <summary>
    /// Timber rain spouts out of both faces between the panels, each over the dark streak its water has left
    /// down the plaster, so a long face has vertical marks as well as patches.
    /// </summary>
    private void Spouts(Scenery scenery, Color stone)
    {
        var panels = (int)MathF.Round(Length / PanelLength);
        var panel = Length / panels;
        for (var i = 1; i < panels; i++)
        {
            var s = i * panel;
            if (NearOpening(s, 0.3f) || Door.IsOpen && MathF.Abs(s - DoorMiddle) < Door.Width / 2 + 0.6f) continue;
            var streak = 1.4f + i % 3 * 0.4f;
            foreach (var side in new[] { -1f, 1f })
            {
                var face = Outward * side;
                scenery.Piece("Rain Spout", PrimitiveShape.Box, At(s, Height - 0.3f) + face * (Thickness / 2 + 0.25f), new Vector3(0.5f, 0.12f, 0.14f), DesertProps.Timber,
                    new Vector3(0, Yaw, 0));
                scenery.Piece("Rain Streak", PrimitiveShape.Box, At(s, Height - 0.4f - streak / 2) + face * (Thickness / 2 + 0.012f), new Vector3(0.02f, streak, 0.28f),
                    stone * 0.84f, new Vector3(0, Yaw, 0));
            }
        }
    }

    private bool NearOpening(float s, float halfWidth) => OpensToTop && MathF.Abs(s - DoorMiddle) < Door.Width / 2 + OpeningMargin + halfWidth;

    private Vector3 At(float s, float y) => From + Along * s + new Vector3(0, y, 0);
}
