namespace Pondpaw.Engine;

/// <summary>Builds a fresh, loose copy of an object with its components and children.</summary>
public delegate Node Template();
