layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;

out vec3 sight;

// Each corner of the view brings its line of sight in place of a normal.
void main()
{
    sight = normal;
    gl_Position = vec4(position.xy, 1.0, 1.0);
}
