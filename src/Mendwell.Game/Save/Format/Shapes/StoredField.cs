/*
 * Moves one field between its owner and the file. Of picks the Typed class for the field's type at
 * run time, and Typed compiles a small method that returns a reference to the field. Write and
 * Read both go through that reference, so reflection is needed only while the shape is being
 * built.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Mendwell;

/// <summary>One field of a stored type, reached by reference so that a save boxes and copies nothing.</summary>
internal abstract class StoredField<TOwner>(FieldInfo info)
{
    public string Name { get; } = info.Name;

    public Shape Shape { get; } = Shape.Of(info.FieldType);

    public static StoredField<TOwner> Of(FieldInfo info) =>
        (StoredField<TOwner>)Activator.CreateInstance(typeof(Typed<>).MakeGenericType(typeof(TOwner), info.FieldType), info)!;

    public abstract void Write(NrbfWriter writer, ref TOwner owner);

    public abstract void Read(object? found, ref TOwner owner);

    private sealed class Typed<T>(FieldInfo info) : StoredField<TOwner>(info)
    {
        private readonly Shape<T> shape = Shape.Of<T>();
        private readonly Reach reach = Compile(info);

        private delegate ref T Reach(ref TOwner owner);

        public override void Write(NrbfWriter writer, ref TOwner owner) => shape.Write(writer, ref reach(ref owner));

        /// <summary>
        /// Assigning through the returned reference changes the owner itself, even when it is a
        /// struct.
        /// </summary>
        public override void Read(object? found, ref TOwner owner) => reach(ref owner) = shape.Read(found);

        private static Reach Compile(FieldInfo info)
        {
            // The final true skips visibility checks, which lets the method reach private fields.
            var method = new DynamicMethod(info.Name, typeof(T).MakeByRefType(), [typeof(TOwner).MakeByRefType()], true);
            ILGenerator code = method.GetILGenerator();
            code.Emit(OpCodes.Ldarg_0);
            // The argument is the address of the owner variable. For a struct that is already the
            // address of the data; for a class the object reference must first be loaded from it.
            if (!typeof(TOwner).IsValueType)
                code.Emit(OpCodes.Ldind_Ref);
            code.Emit(OpCodes.Ldflda, info);
            code.Emit(OpCodes.Ret);
            return method.CreateDelegate<Reach>();
        }
    }
}
