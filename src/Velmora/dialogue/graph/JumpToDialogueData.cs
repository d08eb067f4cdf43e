namespace KX.Parleyn;

/// <summary>Where a jump node leads: a dialogue and a node in it (none: its entry).</summary>
public readonly record struct JumpToDialogueData(string? dialogueGuid, string? nodeGuid);
