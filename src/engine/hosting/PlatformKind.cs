/*
 * Three platforms to branch on; Desktop is 0, the default value.
 */
namespace Pondpaw.Engine;

public enum PlatformKind
{
    Desktop,
    Android,
    IOS,
}
