using System.Reflection;

namespace TwoTurns.Tools;

/// <summary>Marks a static method that takes a fresh <see cref="GameDriver"/> to the state in which a screen is painted.</summary>
/// <param name="name">The picture's file name: the window's class, with "-state" after it for further pictures of one window.</param>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ScreenAttribute(string name) : Attribute
{
    public string Name => name;

    public static IEnumerable<(string Name, Action<GameDriver> SetUp)> All() =>
        from type in typeof(ScreenAttribute).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        let screen = method.GetCustomAttribute<ScreenAttribute>()
        where screen is not null
        orderby screen.Name
        select (screen.Name, method.CreateDelegate<Action<GameDriver>>());
}
