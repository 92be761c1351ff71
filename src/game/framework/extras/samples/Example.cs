namespace Example;

/// <summary>The class that the sample finds by its name.</summary>
public sealed class Node
{
    public void Print(TextWriter console) => console.WriteLine("Hello world");
}

/// <summary>A console sample of late binding. Names are looked up in its own two tables, so no name can reach other code.</summary>
public static class Program
{
    static readonly Dictionary<string, Func<object>> classes = new() { ["Example.Node"] = () => new Node() };

    static readonly Dictionary<(Type, string), Action<object, TextWriter>> operations = new()
    {
        [(typeof(Node), nameof(Node.Print))] = (node, console) => ((Node)node).Print(console),
    };

    /// <summary>Run from a console of its own.</summary>
    public static void Main(string[] args) => Main(args, Console.In, Console.Out);

    public static void Main(string[] args, TextReader keys, TextWriter console)
    {
        Call("Example.Node", "Print", console);
        console.WriteLine("Press any key...");
        keys.Read();
    }

    /// <exception cref="KeyNotFoundException">The sample has no such class, or the class no such operation.</exception>
    public static void Call(string className, string operationName, TextWriter console)
    {
        object instance = classes[className]();
        operations[(instance.GetType(), operationName)](instance, console);
    }
}
