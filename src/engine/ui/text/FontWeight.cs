/*
 * Typeface builds the names of the font resources from these member names, so renaming one breaks
 * its loading.
 */
namespace Pondpaw.Engine.UI;

public enum FontWeight
{
    Regular,
    SemiBold,
    ExtraBold,
}
