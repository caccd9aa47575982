namespace Marrowgate.Engine.Ui;

/// <summary>Named on/off switches of something animated, such as a panel's "hidden" switch, for UI scripts to flip.</summary>
public interface IBoolParameters
{
    bool GetBool(string name);
    void SetBool(string name, bool value);
}
