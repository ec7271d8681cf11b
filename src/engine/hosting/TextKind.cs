/*
 * Four kinds of text; Standard is 0, the default value.
 */
namespace Pondpaw.Engine;

public enum TextKind
{
    Standard,
    Name,
    Email,
    Password,
}
