/*
 * Searches the assemblies of Services, Balance and Game by reflection for static fields that can
 * be reassigned, and fails with their names. Constants, readonly fields and thread-static fields
 * pass, and types marked as compiler-generated are left out.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Brewtide.Data;
using Brewtide.Platform;
using Brewtide.Scenes;

namespace Brewtide.Tests;

public sealed class RunIsolationTests
{
    [Fact]
    public void The_game_keeps_no_state_that_another_run_could_see()
    {
        // Reflection finds no fields unless the flags name a visibility beside Static.
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

        var mutable = new[] { typeof(Services), typeof(Balance), typeof(Game) }
            .SelectMany(type => type.Assembly.GetTypes())
            .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetFields(Statics))
            .Where(field => field is { IsInitOnly: false, IsLiteral: false } && !field.IsDefined(typeof(ThreadStaticAttribute)));

        Assert.Empty(mutable.Select(field => $"{field.DeclaringType}.{field.Name}"));
    }
}
