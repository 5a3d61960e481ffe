/*
 * Chains the setup of a SceneObject into one expression by extension methods that act on the
 * object at once and then return it. Calls therefore take effect from left to right, and the
 * simpler overloads of At, Turned and Scaled only convert their numbers for the ones that assign
 * to the Transform. No copy is made: a chain changes the very object it began with.
 */
namespace Vellorun.Engine.Scenes;

/// <summary>Lets a template be one expression: each of these returns the object that it was called on.</summary>
public static class Building
{
    extension(SceneObject target)
    {
        public SceneObject With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                target.Add(component);
            return target;
        }

        // The children are enumerated as they are attached, so a lazy sequence makes one child,
        // moves it under the target, and only then makes the next.
        public SceneObject Holding(params IEnumerable<SceneObject> children)
        {
            foreach (var child in children)
                child.MoveUnder(target);
            return target;
        }

        public SceneObject At(float x, float y, float z) => target.At(new Vector3(x, y, z));

        // Assigns rather than adds, so of two calls in a chain the later one counts; Turned and
        // Scaled do the same.
        public SceneObject At(Vector3 localPosition)
        {
            target.Transform.LocalPosition = localPosition;
            return target;
        }

        /// <summary>Turned by Euler angles, in degrees.</summary>
        public SceneObject Turned(float x, float y, float z) => target.Turned(Rotations.FromEuler(x, y, z));

        public SceneObject Turned(Quaternion localRotation)
        {
            target.Transform.LocalRotation = localRotation;
            return target;
        }

        public SceneObject Scaled(float scale) => target.Scaled(new Vector3(scale));

        public SceneObject Scaled(Vector3 localScale)
        {
            target.Transform.LocalScale = localScale;
            return target;
        }

        public SceneObject Named(string name)
        {
            target.Name = name;
            return target;
        }

        public SceneObject Tagged(string tag)
        {
            target.Tag = tag;
            return target;
        }

        public SceneObject OnLayer(int layer)
        {
            target.Layer = layer;
            return target;
        }

        public SceneObject Inactive()
        {
            target.Active = false;
            return target;
        }

        /// <summary>Hands the object to whoever needs it, in passing: <c>.As(badge => view.Badge = badge)</c>.</summary>
        public SceneObject As(Action<SceneObject> use)
        {
            use(target);
            return target;
        }
    }
}
