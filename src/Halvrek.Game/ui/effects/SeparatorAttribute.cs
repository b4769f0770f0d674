using Halvrek.Game.Content.Sounds;

namespace Halvrek.Game.UI.Effects;

/// <summary>Groups the fields that follow under a heading in the scene editor; it changes nothing at run time.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property, AllowMultiple = true)]
public sealed class SeparatorAttribute : Attribute
{
    public SeparatorAttribute() : this("") { }

    public SeparatorAttribute(string title) => this.title = title;

    public string title { get; }
}
