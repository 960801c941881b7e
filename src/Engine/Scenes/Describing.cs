namespace Zarvok2.Engine;

/// <summary>The words in which scenes and templates are written. Each returns its object, so that they chain.</summary>
public static class Describing
{
    extension(SceneObject self)
    {
        /// <summary>A new child on the same layer.</summary>
        public SceneObject Child(string name) => new SceneObject(name) { Layer = self.Layer }.Enter(self);

        /// <summary>Adopts detached objects, which keep their local pose.</summary>
        public SceneObject Holding(params ReadOnlySpan<SceneObject> children)
        {
            foreach (var child in children)
                child.Enter(self);
            return self;
        }

        public SceneObject With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                self.Add(component);
            return self;
        }

        public SceneObject At(float x, float y, float z = 0) => self.At(new Vector3(x, y, z));

        public SceneObject At(Vector3 localPosition)
        {
            self.LocalPosition = localPosition;
            return self;
        }

        public SceneObject Turned(float x, float y, float z)
        {
            self.LocalRotation = Quaternion.Euler(x, y, z);
            return self;
        }

        public SceneObject Scaled(float factor) => self.Scaled(factor, factor, factor);

        public SceneObject Scaled(float x, float y, float z = 1)
        {
            self.LocalScale = new(x, y, z);
            return self;
        }

        public SceneObject Named(string name)
        {
            self.Name = name;
            return self;
        }

        public SceneObject Tagged(string tag)
        {
            self.Tag = tag;
            return self;
        }

        /// <summary>Puts the object and everything below it on the layer.</summary>
        public SceneObject OnLayer(int layer)
        {
            foreach (var node in self.Tree())
                node.Layer = layer;
            return self;
        }

        public SceneObject Hidden()
        {
            self.Active = false;
            return self;
        }
    }

    extension<T>(T component)
        where T : Component
    {
        /// <summary>Instantiates the component's object, and answers with the copy of this component.</summary>
        public T Instantiate(SceneObject? parent = null) => component.Owner.Instantiate(parent).Require<T>();
    }
}
