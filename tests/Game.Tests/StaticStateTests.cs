using System.Reflection;
using System.Runtime.CompilerServices;

namespace Craterfall.Game.Tests;

public sealed class StaticStateTests
{
    /// <summary>Such a field would carry one run's state into the next, and into the games on other threads.</summary>
    [Theory]
    [InlineData("Craterfall.Game")]
    [InlineData("Craterfall.Toolkit")]
    public void NoStaticFieldCanBeAssigned(string assembly) => Assert.Empty(
        from type in Assembly.Load(assembly).GetTypes()
        where !type.IsDefined(typeof(CompilerGeneratedAttribute))
        from field in type.GetFields(
            BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
        where field is { IsLiteral: false, IsInitOnly: false }
        select $"{type.Name}.{field.Name}");
}
