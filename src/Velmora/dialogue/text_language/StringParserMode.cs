namespace KX.Parleyn;

/// <summary>How much of a text an evaluation carries out.</summary>
public enum StringParserMode
{
    /// <summary>Everything: conditions, values and assignments.</summary>
    Default = 0,
    /// <summary>Assignments are handed to the node data, to happen only when their choice is taken.</summary>
    IgnoreAssignments = 1,
    /// <summary>Conditions count as true when a statement is evaluated; the text's own gate still applies.</summary>
    IgnoreConditions = 2,
}
