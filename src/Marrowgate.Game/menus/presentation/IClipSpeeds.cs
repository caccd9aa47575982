namespace Marrowgate.Game.menus.presentation;

/// <summary>One clip of a clip player, as far as random speeds and phases need it.</summary>
public interface IClipSpeed
{
    float Speed { get; set; }
    /// <summary>Seconds into the clip.</summary>
    float Time { get; set; }
    float Length { get; }
}

/// <summary>A clip player seen as its list of clips.</summary>
public interface IClipSpeeds
{
    IReadOnlyList<IClipSpeed> Clips { get; }
}

/// <summary>A state-driven animator seen as its speed and its current clip.</summary>
public interface IAnimatorSpeed
{
    float Speed { get; set; }
    float CurrentClipLength { get; }
    /// <summary>Moves the animator on by seconds of its clip.</summary>
    void Advance(float seconds);
}
