using System.Numerics;
using Halvrek.Engine;
using Halvrek.Game.Core;
using Halvrek.Game.Tests.Match;
using Halvrek.Game.UI.Menus;
using Halvrek.Game.UI.Navigation;
using Halvrek.Kit;
using Halvrek.Kit.Weapons;
using static Halvrek.Game.Tests.Menus.MenuRun;

namespace Halvrek.Game.Tests.Menus;

/// <summary>Every gun a player can buy is a model of its own, the same one on the store's turntable and in the hands.</summary>
public class WeaponModelTests
{
    private const float StoreLength = 0.95f;

    /// <summary>The store's model of each weapon, paging through the store from its first weapon.</summary>
    private static List<(Weapon Weapon, Model Model)> TurntableModels()
    {
        using var host = Boot();
        host.Open(UIScreenType.Weapon_Selection);
        var store = Find<WeaponStore>();
        var shown = new List<(Weapon, Model)>();
        for (var page = 0; page < store.weapons.Count; page++)
        {
            var weapon = store.currentWeaponItem!;
            shown.Add((weapon, weapon.weaponObj!.GetComponent<MeshRenderer>()!.model!));
            host.Press("NextWeaponButton");
        }
        return shown;
    }

    [Fact]
    public void Every_store_weapon_turns_on_a_model_of_its_own_shape_and_is_held_as_the_same_model()
    {
        var shown = TurntableModels();

        Assert.Equal(shown.Count, shown.Select(s => Shape(s.Model)).Distinct().Count());
        using var run = ArenaRun.Start(ArenaRun.Plan());
        foreach (var (weapon, model) in shown)
        {
            var held = run.Player.weapons.weaponOrder[weapon.weaponIndex].weaponMesh!.GetComponent<MeshRenderer>()!.model;
            Assert.Same(model, held);
        }
    }

    [Fact]
    public void Any_two_store_weapons_differ_at_a_glance_in_their_main_finish_or_their_proportions()
    {
        var shown = TurntableModels();

        foreach (var (a, i) in shown.Select((s, i) => (s, i)))
            foreach (var b in shown.Skip(i + 1))
            {
                var (finishA, finishB) = (MainFinish(a.Model), MainFinish(b.Model));
                var (shapeA, shapeB) = (Proportions(a.Model), Proportions(b.Model));
                var apart = finishA != finishB || MathF.Abs(shapeA.X / shapeB.X - 1f) > 0.2f || MathF.Abs(shapeA.Y / shapeB.Y - 1f) > 0.2f;
                Assert.True(apart, $"'{a.Weapon.WeaponName.Trim()}' and '{b.Weapon.WeaponName.Trim()}' share their main finish {finishA} and their proportions {shapeA} / {shapeB}.");
            }
    }

    [Theory]
    [MemberData(nameof(Guns))]
    public void A_guns_rounds_leave_at_its_front_end_and_the_other_hand_holds_it_ahead_of_the_grip(GameWeapons key)
    {
        var gun = WeaponModels.For(key);
        var (min, max) = ModelBounds.Of(gun.body);

        Assert.InRange(gun.muzzle.Z, min.Z - 0.02f, min.Z + 0.03f);
        Assert.InRange(gun.support.Z, min.Z, 0.03f);
        Assert.InRange(gun.support.Y, min.Y, max.Y);
        Assert.InRange(MathF.Abs(gun.support.X), 0f, 0.05f);
    }

    [Theory]
    [MemberData(nameof(Guns))]
    public void Every_piece_of_a_gun_is_joined_to_the_rest(GameWeapons key)
    {
        var parts = WeaponModels.For(key).body.parts;
        var boxes = parts.Select(Bounds).ToList();
        var (min, max) = ModelBounds.Of(WeaponModels.For(key).body);
        // Half a centimetre on the store's turntable, which shows every gun at one length.
        var slack = 0.005f * (max.Z - min.Z) / StoreLength;
        var joined = new HashSet<int> { 0 };
        for (var grown = true; grown;)
        {
            grown = false;
            for (var i = 0; i < boxes.Count; i++)
                if (!joined.Contains(i) && joined.Any(j => Touch(boxes[i], boxes[j], slack))) grown = joined.Add(i);
        }

        var loose = Enumerable.Range(0, boxes.Count).Where(i => !joined.Contains(i)).Select(i => $"{parts[i].shape} at {Millimetres(parts[i].local.Translation)}");
        Assert.Empty(loose);
    }

    public static TheoryData<GameWeapons> Guns() =>
        new(KitWeaponTable.Slots.Where(s => s.weaponClass != WeaponClass.Grenade).Select(s => s.key));

    /// <summary>The model's pieces without their colours, to the millimetre: two models of one shape give one text.</summary>
    private static string Shape(Model model) =>
        string.Join(";", model.parts.Select(p => $"{p.shape} {Millimetres(p.local.Translation)} {Millimetres(Vector3.Transform(Vector3.One, p.local) - p.local.Translation)}")
            .Order(StringComparer.Ordinal));

    private static string Millimetres(Vector3 v) => $"{MathF.Round(v.X * 1000f)},{MathF.Round(v.Y * 1000f)},{MathF.Round(v.Z * 1000f)}";

    /// <summary>The box round a piece: its unit primitive's corners where the piece puts them.</summary>
    private static (Vector3 Min, Vector3 Max) Bounds(MeshPart part)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var x in (float[])[-0.5f, 0.5f])
            foreach (var y in (float[])[-0.5f, 0.5f])
                foreach (var z in (float[])[-0.5f, 0.5f])
                {
                    var corner = Vector3.Transform(new Vector3(x, y, z), part.local);
                    (min, max) = (Vector3.Min(min, corner), Vector3.Max(max, corner));
                }
        return (min, max);
    }

    /// <summary>Boxes that meet, give or take <paramref name="slack"/>.</summary>
    private static bool Touch((Vector3 Min, Vector3 Max) a, (Vector3 Min, Vector3 Max) b, float slack)
    {
        return a.Min.X <= b.Max.X + slack && b.Min.X <= a.Max.X + slack && a.Min.Y <= b.Max.Y + slack && b.Min.Y <= a.Max.Y + slack &&
               a.Min.Z <= b.Max.Z + slack && b.Min.Z <= a.Max.Z + slack;
    }

    /// <summary>The colour that takes up most of the model's volume.</summary>
    private static Color MainFinish(Model model) =>
        model.parts.GroupBy(p => p.color).OrderByDescending(g => g.Sum(Volume)).First().Key;

    private static float Volume(MeshPart part)
    {
        var unit = part.shape switch { PrimitiveShape.Box => 1f, PrimitiveShape.Cylinder => MathF.PI / 4f, PrimitiveShape.Sphere => MathF.PI / 6f, _ => 0.5f };
        return MathF.Abs(part.local.GetDeterminant()) * unit;
    }

    /// <summary>Height and width over length: what the turntable, which shows every gun at one length, leaves to tell them by.</summary>
    private static Vector2 Proportions(Model model)
    {
        var (min, max) = ModelBounds.Of(model);
        var size = max - min;
        return new Vector2(size.Y / size.Z, size.X / size.Z);
    }
}
