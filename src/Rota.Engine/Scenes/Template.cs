namespace Rota.Engine.Scenes;

/// <summary>
/// A template: a factory that builds a fresh object tree (with its components) under
/// <paramref name="parent"/>, or at the scene root when it is null, and returns its root.
/// </summary>
public delegate ViewObject Template(Scene scene, ViewObject? parent);
