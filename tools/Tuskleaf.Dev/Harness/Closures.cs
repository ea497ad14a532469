/*
 * Rebuilds an object as an instance of a matching type, pairing fields by name, with Copy and
 * CopyInto calling each other to follow nested closures.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tuskleaf.Dev;

/// <summary>Carries a lambda's captured locals between two loaded copies of the same assembly.</summary>
internal static class Closures
{
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// No constructor runs, so fields start at their defaults until CopyInto fills them.
    /// </summary>
    public static object Copy(object source, Type mirror) => CopyInto(source, RuntimeHelpers.GetUninitializedObject(mirror));

    public static object CopyInto(object source, object target)
    {
        foreach (var to in target.GetType().GetFields(Fields))
        {
            var value = source.GetType().GetField(to.Name, Fields)!.GetValue(source);
            // A value that already fits the field is assigned as it is, so a reference is shared,
            // not cloned. A field that fits none of the branches keeps what the target held.
            if (value is null || to.FieldType.IsInstanceOfType(value))
                to.SetValue(target, value);
            else if (to.FieldType.IsEnum)
                to.SetValue(target, Enum.ToObject(to.FieldType, value));
            else if (to.FieldType.IsDefined(typeof(CompilerGeneratedAttribute)) || to.FieldType.IsDefined(typeof(SerializableAttribute)))
                to.SetValue(target, to.GetValue(target) is { } outer ? CopyInto(value, outer) : Copy(value, to.FieldType));
        }

        return target;
    }
}
