namespace Marrowgate.Game.services;

/// <summary>The answer to an alert request.</summary>
public enum SHOW_ERROR
{
    OK = 0,
    NO_CALLBACK = 1,
    PREVIOUS_PROCESSING = 2,
    INCORRECT_PARAMETERS = 3,
    NOT_IPHONE = 4,
}
