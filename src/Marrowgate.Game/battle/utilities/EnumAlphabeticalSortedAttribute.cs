namespace Marrowgate.Game.battle.utilities;

/// <summary>Asks the editor to list an enum field's members alphabetically; it changes nothing at run time.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class EnumAlphabeticalSortedAttribute : Attribute
{
    public bool ShowDelimitter { get; set; } = true;
    public Type? Type { get; set; }
}
