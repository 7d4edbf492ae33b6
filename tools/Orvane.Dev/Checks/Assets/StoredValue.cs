/*
 * Flattens a component's stored members into one sequence, depth first, as MembersOf and
 * WithContents call each other for nested records and lists.
 */
using System.Collections;

namespace Orvane.Dev;

/// <summary>One value that a component stores, and the way to it: "sas[1]".</summary>
public sealed record StoredValue(Component Component, string Path, object? Value, bool IsRequired)
{
    public static IEnumerable<StoredValue> In(Component component) => MembersOf(component, component, "");

    public string Fault(string what) => $"{Component.Owner.Path}, {Component.GetType().Name}.{Path}: {what}";

    /// <summary>
    /// The component stays the outermost one, while the prefix grows: a member "icon" of the record
    /// at "sas[1]" gets the path "sas[1].icon".
    /// </summary>
    private static IEnumerable<StoredValue> MembersOf(Component component, object record, string prefix) =>
        StoredType
            .Of(record.GetType())
            .Members.SelectMany(member =>
                new StoredValue(component, prefix + member.Name, member.Get(record), member.IsRequired).WithContents()
            );

    /// <summary>
    /// A container comes before its contents. Items copy the list's IsRequired, so a null place in
    /// a required list also counts as required; a record's members bring their own.
    /// </summary>
    private IEnumerable<StoredValue> WithContents() =>
        Value switch
        {
            IList items =>
            [
                this,
                .. items
                    .Cast<object?>()
                    .SelectMany(
                        (item, index) => (this with { Path = $"{Path}[{index}]", Value = item }).WithContents()
                    ),
            ],
            not null when StoredType.Of(Value.GetType()).Kind == StoredKind.Record =>
            [
                this,
                .. MembersOf(Component, Value, $"{Path}."),
            ],
            _ => [this],
        };
}
