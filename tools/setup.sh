# Shared by run.sh, test.sh and playtest.sh: finds the SDK, installs what is missing, and builds.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

play_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libfontconfig1 libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2)
test_packages=(xvfb xauth xdotool bzip2)

if ! dotnet --list-sdks 2>/dev/null | grep -q '^10\.'; then
    echo "Vellorun needs the .NET 10 SDK, and 'dotnet' on the PATH has none." >&2
    exit 1
fi

# Installs the Debian packages that are missing, or says which they are. Other systems bring their own.
need_packages() {
    command -v dpkg-query >/dev/null || return 0
    local missing=() as_root=() package
    for package in "$@"; do
        dpkg-query -W -f='${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0

    [ "$(id -u)" = 0 ] || as_root=(sudo -n)
    echo "Installing ${missing[*]}" >&2
    if ! { "${as_root[@]}" apt-get update -qq &&
        "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}"; } >/dev/null 2>&1; then
        echo "Some packages are missing. Install them with: sudo apt-get install ${missing[*]}" >&2
        exit 1
    fi
}

# Builds a project or the solution, silently unless it fails.
build() {
    local output
    if ! output=$(dotnet build "$root/$1" -c Release -v quiet -clp:NoSummary 2>&1 </dev/null); then
        echo "$output" | sort -u >&2
        exit 1
    fi
}
