using System.Text;

namespace KX.Parleyn;

/// <summary>
/// The variables that one evaluation of dialogue text assigned, with their previous and new values
/// as text, for the variables-changed listeners.
/// </summary>
public sealed class ChangedVarsSummary
{
    public readonly List<VarData> changedVars = new();

    public bool hasChangedVars => changedVars.Count > 0;

    public bool hasChangedGlobalVars => changedVars.Exists(v => !v.isLocal);

    public void Clear() => changedVars.Clear();

    /// <summary>
    /// Drops assignments that left a value as it was, then folds repeated assignments of one variable
    /// into its first entry. The drop runs first on purpose: a variable changed and changed back
    /// within one text stays listed, with equal previous and new values.
    /// </summary>
    public void Sanitize()
    {
        for (var i = changedVars.Count - 1; i >= 0; i--)
        {
            if (string.Equals(changedVars[i].prevStringValue, changedVars[i].stringValue, StringComparison.Ordinal)) changedVars.RemoveAt(i);
        }
        for (var i = 0; i < changedVars.Count; i++)
        {
            var j = i + 1;
            while (j < changedVars.Count)
            {
                if (changedVars[j].isLocal == changedVars[i].isLocal && changedVars[j].id == changedVars[i].id)
                {
                    changedVars[i] = changedVars[i].SetStringValue(changedVars[j].stringValue);
                    changedVars.RemoveAt(j);
                }
                else
                {
                    j++;
                }
            }
        }
    }

    public override string ToString()
    {
        var sb = new StringBuilder();
        for (var i = 0; i < changedVars.Count; i++)
        {
            var v = changedVars[i];
            if (i > 0) sb.Append('\n');
            sb.Append("   ● <color=#bbbbbb>").Append(v.id).Append("</color> [").Append(v.isLocal ? "LOCAL" : "GLOBAL")
              .Append("] prev/current value: ").Append(string.IsNullOrEmpty(v.prevStringValue) ? "[UNSET]" : v.prevStringValue)
              .Append(" / <color=#999999>").Append(string.IsNullOrEmpty(v.stringValue) ? "[UNSET]" : v.stringValue).Append("</color>");
        }
        return sb.ToString();
    }
}
