/*
 * Lists by reflection the static fields of the game's assembly that are neither readonly nor
 * const, skipping types marked CompilerGenerated, and fails with their names, because a reassigned
 * field would outlive its run.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tests.GameLayer.Core;

public sealed class RunStateTests
{
    [Fact]
    public void NoStaticFieldCanCarryStateFromOneRunIntoTheNext()
    {
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

        var assignable = typeof(Ambrivo).Assembly.GetTypes()
            .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetFields(Statics))
            .Where(field => field is { IsInitOnly: false, IsLiteral: false });

        Assert.Empty(assignable.Select(field => $"{field.DeclaringType}.{field.Name}"));
    }
}
