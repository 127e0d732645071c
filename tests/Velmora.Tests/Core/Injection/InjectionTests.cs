// The marked fields are written by the injector through reflection.
#pragma warning disable CS0649
using Velmora.Core.Injection;

namespace Velmora.Tests.Core.Injection;

/// <summary>
/// Tests the container, which stores objects under type keys, and the injector, which fills marked
/// fields from it. Each test starts with a context that holds itself and an injector.
/// </summary>
public sealed class InjectionTests
{
    private readonly Context _context = new();

    public InjectionTests()
    {
        // The injector is installed in the context it reads from, so the tests fetch it with Get
        // like any other entry.
        _context.Install(new Injector(_context));
    }

    private class Service { }

    /// <summary>
    /// Derived from Service to show whether a lookup for the base type finds an object of a
    /// subclass.
    /// </summary>
    private sealed class SpecialService : Service { }

    private sealed class Missing { }

    private class BaseConsumer
    {
        /// <summary>
        /// Marked like the protected field below, but private to the base, so injecting a derived
        /// object leaves it null.
        /// </summary>
        [Inject] private Service? _privateInBase;
        [Inject] protected Service? _protectedInBase;
        public Service? PrivateInBase => _privateInBase;
        public Service? ProtectedInBase => _protectedInBase;
    }

    private sealed class Consumer : BaseConsumer
    {
        [Inject] private Service? _own;
        /// <summary>
        /// Marked although it is public, to show that the attribute alone is not enough for a field
        /// to be filled.
        /// </summary>
        [Inject] public Service? NotInjectedPublic;
        public Service? Own => _own;
    }

    /// <summary>
    /// The order of the fields matters: one that can be filled, one that cannot, and one behind it
    /// that tells whether injection went on after the failure.
    /// </summary>
    private sealed class BrokenConsumer
    {
        [Inject] private Service _first = null!;
        [Inject] private Missing _missing = null!;
        [Inject] private Service _after = null!;
        public Service? First => _first;
        public Missing? MissingField => _missing;
        public Service? After => _after;
    }

    private sealed class CountingDisposable : IDisposable
    {
        public int Disposed;
        public void Dispose() => Disposed++;
    }

    [Fact]
    public void A_new_context_holds_only_itself_and_a_child_answers_with_the_child()
    {
        // Uses a context of its own, because the shared one already holds an injector and would
        // not count 1.
        var root = new Context();
        Assert.Equal(1, root.Count);
        Assert.Same(root, root.Get<Context>());

        root.Install(new Service());
        var child = new Context(root);
        child.Install(new Missing());

        // The child inherits its parent's entries but replaces the Context entry with itself, so
        // Get never leads back to the parent.
        Assert.Same(child, child.Get<Context>());
        Assert.Same(root.Get<Service>(), child.Get<Service>());
        // Inheritance runs one way: what is installed in the child does not appear in the root.
        Assert.False(root.HasKey<Missing>());
    }

    [Fact]
    public void Keys_are_exact_types_unless_installed_by_type()
    {
        var special = new SpecialService();
        _context.Install(special);

        Assert.False(_context.HasKey<Service>());
        Assert.Throws<KeyNotFoundException>(() => _context.Get<Service>());

        // The same object now has two keys, its own type and the base type.
        _context.InstallByType(special, typeof(Service));
        Assert.Same(special, _context.Get<Service>());
    }

    [Fact]
    public void Own_fields_and_inherited_protected_ones_are_filled_but_not_private_fields_of_a_base_or_public_ones()
    {
        var service = new Service();
        _context.Install(service);
        var consumer = new Consumer();

        _context.Get<Injector>().Inject(consumer);

        Assert.Same(service, consumer.Own);
        // Fields of a base class are reached through the derived type, where reflection shows
        // protected members but not private ones.
        Assert.Same(service, consumer.ProtectedInBase);
        Assert.Null(consumer.PrivateInBase);
        Assert.Null(consumer.NotInjectedPublic);
    }

    [Fact]
    public void A_required_field_without_an_entry_throws_naming_the_consumer_the_field_and_its_type()
    {
        _context.Install(new Service());
        var consumer = new BrokenConsumer();

        // The context holds a Service but no Missing, so injection fails at the second field.
        var error = Assert.Throws<InjectionException>(() => _context.Get<Injector>().Inject(consumer));

        Assert.Equal("Cannot inject " + typeof(BrokenConsumer).FullName + ": nothing is installed for its field _missing of type "
            + typeof(Missing).FullName, error.Message);
        // Injection is not undone on failure: the field before the missing one keeps its value,
        // and the one after it is never reached.
        Assert.Same(_context.Get<Service>(), consumer.First);
        Assert.Null(consumer.After);
    }

    private sealed class OptionalConsumer
    {
        /// <summary>
        /// Optional applies to this field alone. The one below stays required and must be filled
        /// even after this one was skipped.
        /// </summary>
        [Inject(Optional = true)] private Missing? _optional;
        [Inject] private Service _required = null!;
        public Missing? Optional => _optional;
        public Service Required => _required;
    }

    private sealed class NullableConsumer
    {
        /// <summary>
        /// The question mark is a hint to the compiler and does not make the field optional; that
        /// takes the attribute's setting.
        /// </summary>
        [Inject] private Missing? _notMarked;
        public Missing? NotMarked => _notMarked;
    }

    [Fact]
    public void A_field_marked_optional_is_left_unset_without_an_entry_and_the_others_are_filled()
    {
        var service = new Service();
        _context.Install(service);
        var consumer = new OptionalConsumer();

        _context.Get<Injector>().Inject(consumer);

        Assert.Null(consumer.Optional);
        Assert.Same(service, consumer.Required);
    }

    [Fact]
    public void A_field_marked_optional_is_filled_when_its_entry_is_there()
    {
        var missing = new Missing();
        _context.Install(new Service(), missing);
        var consumer = new OptionalConsumer();

        _context.Get<Injector>().Inject(consumer);

        Assert.Same(missing, consumer.Optional);
    }

    [Fact]
    public void A_field_declared_nullable_but_not_marked_optional_is_required()
    {
        var error = Assert.Throws<InjectionException>(() => _context.Get<Injector>().Inject(new NullableConsumer()));
        Assert.Contains("field _notMarked of type " + typeof(Missing).FullName, error.Message);
    }

    [Fact]
    public void A_second_install_of_one_type_throws_naming_it_and_keeps_the_first()
    {
        var first = new Service();
        _context.Install(first);
        // Created after the first install so that it inherits the entry; the third attempt below
        // then collides with an inherited key.
        var child = new Context(_context);

        // Each way in: by the object's type, by a declared key, and in a child that inherited the entry.
        foreach (var install in new Action[]
        {
            () => _context.Install(new Service()),
            () => _context.InstallByType(new SpecialService(), typeof(Service)),
            () => child.Install(new Service()),
        })
        {
            var error = Assert.Throws<InjectionException>(install);
            // The message names the key, not the object's class, so the SpecialService installed
            // under Service is reported as a second Service.
            Assert.Contains("A second " + typeof(Service).FullName + " was installed", error.Message);
        }
        // The refused installs leave the first object in place in both contexts.
        Assert.Same(first, _context.Get<Service>());
        Assert.Same(first, child.Get<Service>());
    }

    [Fact]
    public void A_declared_replace_swaps_the_object_in_its_place_and_needs_one_to_swap()
    {
        _context.Install(new Service(), new Missing());
        var second = new Service();

        // Replaced before the child is created, so the child inherits the second object.
        _context.Replace(second);
        var child = new Context(_context);
        var inChild = new SpecialService();
        // Replacing an inherited entry changes the child alone; the parent's lookup further down
        // still gives the second object.
        child.ReplaceByType(inChild, typeof(Service));

        var links = new List<object>();
        _context.FillLinks(links);
        // The links come in install order. The new Service sits at index 2, where the old one was,
        // and not at the end behind Missing.
        Assert.Equal(new[] { typeof(Context), typeof(Injector), typeof(Service), typeof(Missing) }, links.Select(o => o.GetType()));
        Assert.Same(second, links[2]);
        Assert.Same(inChild, child.Get<Service>());
        Assert.Same(second, _context.Get<Service>());
        // Keys are exact here too: an entry for Service does not let a SpecialService be swapped
        // under its own type.
        var error = Assert.Throws<InjectionException>(() => _context.Replace(new SpecialService()));
        Assert.Contains("Nothing is installed under " + typeof(SpecialService).FullName, error.Message);
    }

    [Fact]
    public void Dispose_skips_the_context_disposes_twice_stored_objects_twice_and_empties_the_container()
    {
        var shared = new CountingDisposable();
        _context.Install(shared);
        // The second key makes a second entry for the same object. Dispose walks the entries
        // without looking for repeats, so the counter ends at 2.
        _context.InstallByType(shared, typeof(IDisposable));

        _context.Dispose();

        Assert.Equal(2, shared.Disposed);
        // The context is itself one of the entries. It is skipped while disposing, since its own
        // Dispose would be called again, but it is removed with the rest.
        Assert.Equal(0, _context.Count);
    }

    [Fact]
    public void Uninstall_removes_whatever_is_stored_under_the_objects_type_and_skips_nulls()
    {
        var installed = new Service();
        _context.Install(installed);

        // The argument is a different Service from the installed one. Just its type is used as the
        // key, so the installed object goes, and the null before it is passed over.
        _context.Uninstall(null, new Service());

        Assert.False(_context.HasKey<Service>());
    }

    [Fact]
    public void Installing_null_fails_at_that_element_and_keeps_the_earlier_ones()
    {
        // The elements are installed one by one: Service goes in, the null throws, and Missing is
        // never reached.
        Assert.Throws<ArgumentNullException>(() => _context.Install(new Service(), null!, new Missing()));
        Assert.True(_context.HasKey<Service>());
        Assert.False(_context.HasKey<Missing>());
    }
}
