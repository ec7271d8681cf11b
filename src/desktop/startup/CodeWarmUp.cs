using System.Reflection;
using System.Runtime.CompilerServices;
using Pondpaw.App;
using Pondpaw.OnDevice;

namespace Pondpaw.Desktop;

/// <summary>
/// Compiles the game's code in the background during the splash screen. Left to its first use, the code of a screen
/// would hold up the frame that opens it.
/// </summary>
internal static class CodeWarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    // The first frames compile what they need themselves, and should not have to share the compiler.
    private static readonly TimeSpan HeadStart = TimeSpan.FromSeconds(1);

    public static void Start() => new Thread(CompileAll) { IsBackground = true, Name = nameof(CodeWarmUp) }.Start();

    private static void CompileAll()
    {
        Thread.Sleep(HeadStart);
        IEnumerable<MethodBase> methods =
            from assembly in (Assembly[])[typeof(World).Assembly, typeof(PondpawApp).Assembly, typeof(OnDeviceServices).Assembly]
            from type in assembly.GetTypes()
            where !type.IsSubclassOf(typeof(Delegate))
            from method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))
            where !method.IsAbstract && !method.ContainsGenericParameters && !method.Attributes.HasFlag(MethodAttributes.PinvokeImpl)
            select method;
        foreach (MethodBase method in methods)
        {
            // A virtual method is only compiled ahead once it has an entry point.
            _ = method.MethodHandle.GetFunctionPointer();
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }
}
