namespace Sitework.Engine;

/// <summary>
/// Marks a plain class whose instances belong to one component, so that a copy of the component gets copies of them.
/// Objects of other classes, such as meshes and materials, are shared between a template and its copies.
/// </summary>
public interface ICopiedWithOwner;
