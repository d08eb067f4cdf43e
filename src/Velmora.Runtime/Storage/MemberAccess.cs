using System.Reflection;
using System.Runtime.CompilerServices;

namespace Velmora.Runtime.Storage;

/// <summary>
/// Reads and sets a property by reflection. An automatic property goes through its hidden field:
/// reflection calling a property's accessors compiles a stub for each one, on the first frame's
/// records some two hundred, and an automatic accessor only passes the value on.
/// </summary>
public static class MemberAccess
{
    // An accessor's own exception comes out as it was thrown, as it would from a call in code.
    public static Func<object, object?> Getter(PropertyInfo p) =>
        BackingField(p) is { } field ? field.GetValue : o => p.GetValue(o, BindingFlags.DoNotWrapExceptions, null, null, null);

    public static Action<object, object?> Setter(PropertyInfo p) =>
        BackingField(p) is { } field ? field.SetValue : (o, value) => p.SetValue(o, value, BindingFlags.DoNotWrapExceptions, null, null, null);

    private static FieldInfo? BackingField(PropertyInfo p) =>
        p.GetMethod?.IsDefined(typeof(CompilerGeneratedAttribute)) == true
        && p.SetMethod?.IsDefined(typeof(CompilerGeneratedAttribute)) != false
            ? p.DeclaringType!.GetField($"<{p.Name}>k__BackingField", BindingFlags.Instance | BindingFlags.NonPublic)
            : null;
}
