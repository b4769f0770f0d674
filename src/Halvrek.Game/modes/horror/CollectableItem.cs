using Halvrek.Engine;

namespace Halvrek.Game.Modes.Horror;

/// <summary>One kind a dropped collectable can become: what it gives, its model inside the collectable, its pickup sound.</summary>
public sealed class CollectableItem
{
    /// <summary>A designer label, read by nothing.</summary>
    public string item_Name = "";
    public CollectableType item_Type;
    /// <summary>Hidden until this kind is chosen.</summary>
    public SceneObject? item_Model;
    public AudioClip? sfx_Pickup;
}
