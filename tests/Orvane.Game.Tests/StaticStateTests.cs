/*
 * Guards the rule that static state in the engine and game assemblies must not survive a run.
 * StaticState lists by reflection the static fields that can change, and the first test allows
 * only the two that the per-run mechanism rests on. The second test runs the same search on Leaky,
 * to prove that it finds each kind of leak.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Orvane.Tests;

public sealed class StaticStateTests
{
    /// <summary>What <see cref="PerRun{T}"/> is itself built on.</summary>
    private static readonly string[] Mechanism = ["Host.current", "PerRunSlots.count"];

    /// <summary>
    /// The lists must be equal, so a new static field fails the test, and so does an allowed one
    /// that disappears.
    /// </summary>
    [Fact]
    public void Nothing_in_the_engine_or_the_game_outlives_a_run() =>
        Assert.Equal(
            Mechanism,
            StaticState([.. typeof(Host).Assembly.GetTypes(), .. typeof(PlayerData).Assembly.GetTypes()])
        );

    [Fact]
    public void Fields_properties_events_and_growing_collections_all_count() =>
        Assert.Equal(
            ["Leaky.<Score>k__BackingField", "Leaky.Changed", "Leaky.Seen", "Leaky.count"],
            StaticState([typeof(Leaky)])
        );

    /// <summary>
    /// Constants are skipped, and a readonly field counts only if its type can grow.
    /// Compiler-generated types are left out, but the backing field of an auto-property sits in the
    /// declaring type and is found. Ordinal order puts capitals before small letters, so Changed
    /// comes before count.
    /// </summary>
    private static IEnumerable<string> StaticState(Type[] types) =>
        (
            from type in types
            where !type.IsDefined(typeof(CompilerGeneratedAttribute))
            from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            where !field.IsLiteral && (!field.IsInitOnly || CanGrow(field.FieldType))
            select $"{type.Name}.{field.Name}"
        ).Order(StringComparer.Ordinal);

    /// <summary>Fixed tables are arrays or read-only types, and caches that runs may share are concurrent.</summary>
    private static bool CanGrow(Type type) =>
        type == typeof(System.Text.StringBuilder)
        || type == typeof(Random)
        || (
            type.Namespace == typeof(List<>).Namespace
            && !type.IsInterface
            && type.IsAssignableTo(typeof(System.Collections.IEnumerable))
        );

    private static class Leaky
    {
        public static readonly List<int> Seen = [];
        /// <summary>
        /// Must not be reported: the field is readonly and its type is no growing collection.
        /// </summary>
        public static readonly PerRun<int> Fine = new();
        public static int count = 1;

        public static event Action Changed = () => { };

        public static int Score { get; set; }
    }
}
