/*
 * Holds a fixed list of breed names, built once when the class is first used and shared by its
 * readers.
 */
namespace Pondpaw.App.Core;

/// <summary>
/// The order is only roughly alphabetical: "Applehead Siamese" comes before "American Wirehair",
/// and "American Polydactyl" after "Exotic Shorthair". A binary search could therefore miss names.
/// "Unknown" closes the list.
/// </summary>
public static class CatBreeds
{
    /// <summary>The breeds that a profile can name, in the order in which they are offered.</summary>
    public static IReadOnlyList<string> Names { get; } =
    [
        "Abyssinian", "American Bobtail", "American Curl", "American Shorthair", "Applehead Siamese", "American Wirehair",
        "Balinese", "Bengal", "Birman", "Bombay", "British Shorthair", "Burmese", "Burmilla", "Chartreux", "Colorpoint Shorthair",
        "Cornish Rex", "Devon Rex", "Domestic Long Hair", "Domestic Medium Hair", "Domestic Short Hair", "Egyptian Mau",
        "European Burmese", "Exotic Shorthair", "American Polydactyl", "Havana Brown", "Himalayan", "Japanese Bobtail",
        "Khao manee", "Korat", "LaPerm", "Lykoi", "Maine Coon", "Manx", "Munchkin", "Nebelung", "Norwegian Forest Cat", "Ocicat",
        "Oriental", "Oriental Short Hair", "Persian", "Peterbald", "Pixiebob", "Ragamuffin", "Ragdoll", "Russian Blue", "Savannah",
        "Scottish Fold", "Selkirk Rex", "Siamese", "Siberian", "Singapura", "Snowshoe", "Somali", "Sphynx", "Tonkinese", "Toyger",
        "Turkish Angora", "Turkish Van", "Unknown",
    ];
}
