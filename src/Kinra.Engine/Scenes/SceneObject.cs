/*
 * Keeps the scene's tree of objects, their on or off state and their places. IsActiveInScene is a
 * stored result, which RefreshActive pushes down the tree from each switch, while world positions
 * are worked out on every read by climbing the parents. Components added here are also registered
 * with the scene, which runs their updates, and Destroy undoes both links.
 */
using System.Numerics;

namespace Kinra.Engine.Scenes;

/// <summary>A named place in the scene's tree that carries components. Y is up.</summary>
public sealed class SceneObject
{
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];

    internal SceneObject(Scene scene, string name, SceneObject? parent)
    {
        Scene = scene;
        Name = name;
        Parent = parent;
        // The initial true of Active goes straight to its field without running the setter, so a
        // child of an inactive parent gets its state here.
        IsActiveInScene = parent?.IsActiveInScene ?? true;
        parent?.children.Add(this);
    }

    public Scene Scene { get; }

    public string Name { get; }

    public SceneObject? Parent { get; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>This object's own switch; see <see cref="IsActiveInScene"/> for the effect of its parents'.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActive();
        }
    } = true;

    public bool IsActiveInScene { get; private set; }

    public Vector3 LocalPosition { get; set; }

    public Quaternion LocalRotation { get; set; } = Quaternion.Identity;

    public Vector3 LocalScale { get; set; } = Vector3.One;

    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : Vector3.Transform(LocalPosition, Parent.LocalToWorld);
        // A parent whose matrix has no inverse, such as one scaled to zero, leaves the value
        // stored as the local position. Under an unrotated parent at x 10 with scale 2, a world x
        // of 14 becomes a local x of 2.
        set => LocalPosition = Parent is not null && Matrix4x4.Invert(Parent.LocalToWorld, out var worldToParent)
            ? Vector3.Transform(value, worldToParent)
            : value;
    }

    public Matrix4x4 LocalToWorld
    {
        get
        {
            // Vectors are rows, so the leftmost factor applies first: scale, rotation, position,
            // then the parent's matrix.
            var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
            local.Translation = LocalPosition;
            return Parent is null ? local : local * Parent.LocalToWorld;
        }
    }

    public SceneObject CreateChild(string name) => new(Scene, name, this);

    public T Add<T>(T component) where T : Component
    {
        // OnCreate comes last because it may use Object and Scene, which need the owner, and scene
        // look-ups, which need the registration.
        component.Attach(this);
        components.Add(component);
        Scene.Register(component);
        component.OnCreate();
        return component;
    }

    /// <summary>This object's first component of a type or interface.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The nearest component of a type or interface on this object or above it.</summary>
    public T? FindUpwards<T>() where T : class => Find<T>() ?? Parent?.FindUpwards<T>();

    /// <summary>This object and everything below it, parents first.</summary>
    public IEnumerable<SceneObject> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    public void Destroy()
    {
        // Children go first, from a copy, since each one removes itself from this list.
        foreach (var child in children.ToArray())
            child.Destroy();
        foreach (var component in components)
            Scene.Unregister(component);

        components.Clear();
        IsActiveInScene = false;
        if (Parent is null)
            Scene.RemoveRoot(this);
        else
            Parent.children.Remove(this);
    }

    public override string ToString() => Name;

    void RefreshActive()
    {
        var active = Active && (Parent?.IsActiveInScene ?? true);
        // An unchanged result ends the descent: a child switched off itself stays off when its
        // parent comes on, and nothing below it is told.
        if (active == IsActiveInScene)
            return;

        // Stored before the calls below, because the children compute their own state from it.
        IsActiveInScene = active;
        for (var i = 0; i < components.Count; i++)
            components[i].OnActiveChanged(active);
        for (var i = 0; i < children.Count; i++)
            children[i].RefreshActive();
    }
}
