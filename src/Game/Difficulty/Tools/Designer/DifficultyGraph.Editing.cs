using System.Diagnostics.CodeAnalysis;

namespace Zarvok2.Difficulty;

// Dragging one node up and down.
public sealed partial class DifficultyGraph
{
    private SceneObject? editNode;
    private int editIndex = -1;
    private Vector3 initialEditPos;

    /// <summary>The edited node's step, counted from 1.</summary>
    public int editNodeQueue => editIndex + 1;

    public float editNodeValue => editNode is null ? 0 : values![editIndex];

    /// <summary>Takes hold of an object, if it is one of the graph's nodes.</summary>
    public bool EditNode([NotNullWhen(true)] SceneObject? node)
    {
        if (node is null)
            (editNode, editIndex) = (null, -1);
        if (node is null || nodesRoot is null || node.Parent != nodesRoot)
            return false;
        (editNode, initialEditPos) = (node, node.LocalPosition);
        editIndex = nodesRoot.Children.TakeWhile(other => other != node).Count();
        return true;
    }

    /// <summary>Moves the node from where it was taken, as far as the axis goes. Only its value snaps.</summary>
    public float SetYDisplacement(float value)
    {
        if (editNode is null)
            return 0;
        MoveNode(editIndex, Maths.Clamp(initialEditPos.Y + value, axisBaseY, axisBaseY + axisHeight));
        graphValues.UpdateMesh();
        return editNodeValue;
    }

    /// <summary>Lets go, and levels every node that would make the curve fall across the edited one.</summary>
    public void EndNodeEditing()
    {
        if (editNode is null)
            return;
        var height = editNode.LocalPosition.Y;
        for (var step = 0; step < graphValues.pointList.Count; step++)
        {
            var other = graphValues.pointList[step].Y;
            if ((step < editIndex && other > height) || (step > editIndex && other < height))
                MoveNode(step, height);
        }
        graphValues.UpdateMesh();
        (editNode, editIndex) = (null, -1);
    }

    private void MoveNode(int step, float height)
    {
        var node = nodesRoot!.Children[step];
        graphValues.pointList[step] = node.LocalPosition = node.LocalPosition.WithY(height);
        values![step] = axisToValue(height);
    }
}
