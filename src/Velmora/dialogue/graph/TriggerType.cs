namespace KX.Parleyn;

/// <summary>Node triggers this project declares (group and item joined by two underscores; a name ending in T0 takes no text).</summary>
public enum TriggerType
{
    _Unset = 0,
    NodeStyle__CLOUD_T0 = 1,
    NodeStyle__SCREAM_T0 = 2,
    NodeStyle__WHISPER_T0 = 3,
    Layouts__ZOOM_IN_T0 = 4,
    Layouts__CHOICE_T0 = 5,
    NodeStyle__SPEECH_T0 = 6,
    Layouts__INTRO_T0 = 7,
    Layouts__DEFAULT = 8,
}
