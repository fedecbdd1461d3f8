/*
 * Scene searches, random choices, number packing, ray casts, text encoding and byte copies are
 * each pinned by small examples. Scene nodes come from the engine that the base class starts,
 * while the other helpers work on plain values.
 */
using System.Security.Cryptography;
using Quillbake.Game.Tests.Data;

namespace Quillbake.Game.Tests.Core;

public sealed class UtilityTests : DataTest
{
    [Fact]
    public void SearchesDifferInOrderAndReach()
    {
        var root = Node.Create("row");
        var left = Node.Create("left", root);
        var deep = Node.Create("row", left);
        var direct = Node.Create("row", root);
        var longer = Node.Create("row_2", left);

        // A direct child wins over the deeper node of the same name, although left comes first.
        // The root is not a candidate, even though it is called row as well.
        Assert.Same(direct, SceneUtils.FindObjectByName("row", root));
        Assert.Equal([deep, direct], SceneUtils.FindAllObjectsWithName("row", root));
        Assert.Equal([deep, longer, direct], SceneUtils.FindAllObjectByNameWithContainsString("row", root));
        // The partial-name search for a single node stops at direct children, and row_2 lies one
        // level further down. The search for all nodes does reach it.
        Assert.Null(SceneUtils.FindObjectByNameWithContainsString("_2", root));
        Assert.Same(longer, SceneUtils.FindObjectInParentByName("row_2", direct));
    }

    [Fact]
    public void RandomChoicesFollowTheirWeightsAndNeverRepeat()
    {
        // With weights 3 and 1, index 1 should come up about 3000 times in 4000. The standard
        // deviation is about 27, so a margin of 150 practically never fails by chance. Indices
        // with weight 0 must not occur at all.
        var draws = Enumerable.Range(0, 4000).CountBy(_ => SceneUtils.GetWeightValueIndex([0, 3, 0, 1])).ToDictionary();
        Assert.Equal([1, 3], draws.Keys.Order());
        Assert.InRange(draws[1], 2850, 3150);
        Assert.Equal(0, SceneUtils.GetWeightValueIndex([0, 0]));

        List<int> source = [1, 2, 3, 4];
        Assert.Equal(3, SceneUtils.GetListRamdomCount(source, 3).Distinct().Count());
        // Asking for as many items as there are returns the list itself, so changing the result
        // would change the source.
        Assert.Same(source, SceneUtils.GetListRamdomCount(source, 4));
        Assert.Equal([1, 2, 3, 4], source);
    }

    [Fact]
    public void PackingsKeepTheirSigns()
    {
        SceneUtils.PackVector3ToInt32AndSByte(new Vector3(-1.5f, -0.3f, -2.25f), out var xz, out var y);
        // One decimal is kept, so -2.25 comes back as -2.2.
        Assert.True(Vector3.Distance(new Vector3(-1.5f, -0.3f, -2.2f), SceneUtils.UnpackVector3FromInt32AndSByte(xz, y)) < 1e-5);

        // The squared length is 1.875, so the components must be stored as given, without
        // normalising.
        var turn = new Quaternion(-0.5f, 0.25f, -0.75f, 1);
        Assert.True((turn - SceneUtils.UnpackQuaternionFromInt32(SceneUtils.PackQuaternionToInt32(turn))).Length() < 1e-5);
    }

    [Fact]
    public void CastingDownStopsOnTheTopOfALayersCollider()
    {
        var floor = Node.Create("floor");
        (floor.Layer, floor.Size) = ("ground", new Vector2(4, 2));
        floor.Add<Collider>();

        // The floor's top is at y 1, above the point passed in, so the cast has to start higher
        // up. A reach of 20 does not get down to it, and x 3 lies beyond the half width of 2.
        Assert.True(SceneUtils.GetCastDownPoint(Vector3.Zero, out var point, "ground", 100));
        Assert.Equal(1, point.Y, 0.02);
        Assert.False(SceneUtils.GetCastDownPoint(Vector3.Zero, out _, "ground", 20));
        Assert.False(SceneUtils.GetCastDownPoint(new Vector3(3, 0, 0), out _, "ground", 100));
    }

    [Fact]
    public void TextsAreCountedEscapedAndScrambled()
    {
        // Each Chinese character counts as two, so 3 + 2 * 2 gives 7.
        Assert.Equal(7, GeneralUtils.CalculateInputCharacterCount("abc蛋糕"));
        Assert.Equal((2, 3), EncodingTool.getZhAndEnCharNum("abc蛋糕"));
        Assert.Equal("a/b?c=%E8%9B%8B%20%25", EncodingTool.changeStr2Unicode("a/b?c=蛋 %"));
        Assert.Equal("蛋糕", EncodingTool.GetString(EncodingTool.ReEncoderData(EncodingTool.EncoderData("蛋糕", "key"), "key")));

        var scrambled = EncodingTool.EncryptDES("蛋糕 cake", "vector12-more", "sesame34-more");
        // Only the first eight characters of each secret matter, so the shorter strings undo the
        // longer ones.
        Assert.Equal("蛋糕 cake", EncodingTool.DecryptDES(scrambled, "vector12", "sesame34"));
        Assert.Throws<CryptographicException>(() => EncodingTool.DecryptDES("not Base64!", "vector12", "sesame34"));
    }

    [Fact]
    public void ByteCopyRefusesARangeThatLeavesEitherArray()
    {
        byte[] source = [1, 2, 3], target = new byte[3];
        Assert.False(GeneralUtils.Copy(source, 1, target, 2, 2));
        // In 32 bits this start plus 2 wraps round to 1, which a plain sum check would take for a
        // valid range.
        Assert.False(GeneralUtils.Copy(source, uint.MaxValue, target, 0, 2));
        Assert.True(GeneralUtils.Copy(source, 1, target, 1, 2));
        Assert.Equal([0, 2, 3], target);
    }
}
