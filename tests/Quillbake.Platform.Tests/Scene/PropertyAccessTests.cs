/*
 * Checks that the delegates bound by PropertyAccess.Getter and PropertyAccess.Setter do what
 * PropertyInfo.GetValue and SetValue do, for stored values, for null, for values of a wrong type
 * and for accessors that throw. The theories look a property of the private Owner up by name, bind
 * both delegates and compare them with reflection on the same property.
 */
using System.Reflection;
using Quillbake.Platform.Scene;
using Quillbake.Platform.UI;

namespace Quillbake.Platform.Tests.Scene;

/// <summary>The bound accessors have to behave as reflection does, which templates and clones were written against.</summary>
public sealed class PropertyAccessTests
{
    /// <summary>
    /// A row holds a property's name, a value to write, and what must be read back once null has
    /// been written over it.
    /// </summary>
    public static TheoryData<string, object?, object?> RoundTrips => new()
    {
        { nameof(Owner.Amount), 2.5f, 0f },
        { nameof(Owner.Tint), new Color(1, 0.5f, 0, 1), default(Color) },
        { nameof(Owner.Offset), new Vector2(3, -4), Vector2.Zero },
        { nameof(Owner.Label), "soup", null },
        { nameof(Owner.Fill), FillDirection.Clockwise, FillDirection.LeftToRight },
        { nameof(Owner.Limit), 4L, 0L },
    };

    [Theory]
    [MemberData(nameof(RoundTrips))]
    public void WritesAndReadsLikeReflectionAndWritesNullAsTheDefault(string name, object? value, object? none)
    {
        var (property, owner) = (typeof(Owner).GetProperty(name)!, new Owner());
        var (read, write) = (PropertyAccess.Getter(property), PropertyAccess.Setter(property)!);

        write(owner, value);
        Assert.Equal(value, read(owner));
        Assert.Equal(value, property.GetValue(owner));

        write(owner, null);
        Assert.Equal(none, read(owner));
    }

    [Theory]
    [InlineData(nameof(Owner.Amount))]
    [InlineData(nameof(Owner.Label))]
    [InlineData(nameof(Owner.Limit))]
    public void AWrongValueAndAFailingAccessorFailAsUnderReflection(string name)
    {
        // The broken owner serves only the last two assertions. The others use healthy ones, so
        // that what fails there is the argument and not the accessor.
        var (property, owner) = (typeof(Owner).GetProperty(name)!, new Owner { IsBroken = true });
        var (read, write) = (PropertyAccess.Getter(property), PropertyAccess.Setter(property)!);

        Assert.Throws<ArgumentException>(() => write(new Owner(), new object()));
        var (bound, reflected) = (new Owner(), new Owner());
        // Reflection widens the int 3 to a float or a long but refuses it for a string, so the
        // expected outcome is taken from reflection itself: no exception for Amount and Limit, one
        // for Label.
        Assert.Equal(Record.Exception(() => property.SetValue(reflected, 3))?.GetType(), Record.Exception(() => write(bound, 3))?.GetType());
        Assert.Equal(property.GetValue(reflected), read(bound));
        // Reflection wraps what an accessor throws, and callers that catch the wrapper must find
        // the same one here.
        Assert.IsType<InvalidOperationException>(Assert.Throws<TargetInvocationException>(() => read(owner)).InnerException);
        // Null is a legal value for these properties, so only the setter can be what fails.
        Assert.IsType<InvalidOperationException>(Assert.Throws<TargetInvocationException>(() => write(owner, null)).InnerException);
    }

    [Fact]
    public void AReadOnlyPropertyHasNoWriterAndAnOverrideIsReadThroughItsBase()
    {
        var property = typeof(Owner).GetProperty(nameof(Owner.Name))!;
        Assert.Null(PropertyAccess.Setter(property));
        // The property comes from Owner while the object is derived. A getter bound without
        // virtual dispatch would return "base".
        Assert.Equal("derived", PropertyAccess.Getter(property)(new DerivedOwner()));
    }

    private class Owner
    {
        private float amount;
        private string? label;
        private long limit;

        public bool IsBroken { get; init; }

        public virtual string Name => "base";

        public float Amount
        {
            get => IsBroken ? throw new InvalidOperationException() : amount;
            set => amount = IsBroken ? throw new InvalidOperationException() : value;
        }

        public string? Label
        {
            get => IsBroken ? throw new InvalidOperationException() : label;
            set => label = IsBroken ? throw new InvalidOperationException() : value;
        }

        /// <summary>Of a type that is left to reflection.</summary>
        public long Limit
        {
            get => IsBroken ? throw new InvalidOperationException() : limit;
            set => limit = IsBroken ? throw new InvalidOperationException() : value;
        }

        public Color Tint { get; set; }

        public Vector2 Offset { get; set; }

        public FillDirection Fill { get; set; }
    }

    private sealed class DerivedOwner : Owner
    {
        public override string Name => "derived";
    }
}
