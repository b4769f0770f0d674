using System.Numerics;
using Halvrek.Engine;

namespace Halvrek.Kit.Weapons;

/// <summary>
/// A weapon's look and the two points its holder needs, in the model's space (barrel along −Z, the firing hand's
/// grip at the origin): where its rounds leave it and where the other hand holds it.
/// </summary>
public sealed record WeaponModel(Model body, Vector3 muzzle, Vector3 support);
