/*
 * Collects the types that a Cecil type definition depends on, for the layer tests to judge. Of
 * walks the declarations and method bodies, AddOperand and AddMethod break instructions and
 * signatures into types, and Add reduces each to plain named types in one shared list. NamespaceOf
 * and Outermost then let a caller place a nested type by the type that encloses it.
 */
using Mono.Cecil;
using Mono.Cecil.Cil;

namespace Slots.Architecture.Tests;

/// <summary>The types a type's code mentions: its base and interfaces, members' signatures, locals and every type, field and method its instructions touch.</summary>
internal static class TypeReferences
{
    /// <summary>Every type mentioned by <paramref name="type"/>, generic arguments and element types unwrapped.</summary>
    public static IEnumerable<TypeReference> Of(TypeDefinition type)
    {
        // A list, not a set: a type mentioned twice appears twice, and callers remove duplicates
        // themselves.
        var found = new List<TypeReference>();
        Add(found, type.BaseType);
        foreach (var i in type.Interfaces)
        {
            Add(found, i.InterfaceType);
        }

        foreach (var field in type.Fields)
        {
            Add(found, field.FieldType);
        }

        foreach (var property in type.Properties)
        {
            Add(found, property.PropertyType);
        }

        foreach (var method in type.Methods)
        {
            AddMethod(found, method);
            // Abstract, interface and extern methods have no body to walk, but their signatures
            // were already added above.
            if (!method.HasBody)
            {
                continue;
            }

            foreach (var local in method.Body.Variables)
            {
                Add(found, local.VariableType);
            }

            foreach (var instruction in method.Body.Instructions)
            {
                AddOperand(found, instruction);
            }
        }

        return found;
    }

    /// <summary>The namespace a type is declared in, following nested types out to the outermost one.</summary>
    public static string NamespaceOf(TypeReference type)
    {
        // Metadata leaves the namespace of a nested type empty, so it has to be read from the
        // outermost type. This also places compiler-made nested classes, such as those for lambdas
        // and iterators, with their owner.
        while (type.DeclaringType != null)
        {
            type = type.DeclaringType;
        }

        return type.Namespace;
    }

    /// <summary>The outermost type a (nested) type is declared in.</summary>
    public static TypeReference Outermost(TypeReference type)
    {
        while (type.DeclaringType != null)
        {
            type = type.DeclaringType;
        }

        return type;
    }

    private static void AddOperand(List<TypeReference> found, Instruction instruction)
    {
        // Operands of other kinds, such as numbers, strings and branch targets, name no type and
        // are passed over.
        switch (instruction.Operand)
        {
            case TypeReference t:
                Add(found, t);
                break;
            case FieldReference f:
                Add(found, f.DeclaringType);
                Add(found, f.FieldType);
                break;
            case MethodReference m:
                AddMethod(found, m);
                break;
        }
    }

    private static void AddMethod(List<TypeReference> found, MethodReference method)
    {
        Add(found, method.DeclaringType);
        Add(found, method.ReturnType);
        foreach (var p in method.Parameters)
        {
            Add(found, p.ParameterType);
        }

        // The type arguments of a generic call appear in neither its parameters nor its return
        // type: a call to Get<Foo>() would otherwise hide Foo.
        if (method is GenericInstanceMethod generic)
        {
            foreach (var a in generic.GenericArguments)
            {
                Add(found, a);
            }
        }
    }

    /// <summary>
    /// Unwraps recursively until a named type is left. Dictionary&lt;string, int[]&gt; adds
    /// Dictionary`2, String and Int32.
    /// </summary>
    private static void Add(List<TypeReference> found, TypeReference? type)
    {
        switch (type)
        {
            // Null comes from a missing base type, as on interfaces; a generic parameter such as T
            // names no real type.
            case null or GenericParameter:
                return;
            // Must stand before TypeSpecification, its base class, or the type arguments would be
            // lost.
            case GenericInstanceType generic:
                Add(found, generic.ElementType);
                foreach (var a in generic.GenericArguments)
                {
                    Add(found, a);
                }

                return;
            // Arrays, by-reference types, pointers and the like are reduced to the type they wrap.
            case TypeSpecification specification:
                Add(found, specification.ElementType);
                return;
            default:
                found.Add(type);
                return;
        }
    }
}
