#!/usr/bin/env bash
# Builds and runs the tool that plays the game without a person. Try --help.
set -euo pipefail
source "$(dirname "$0")/tools/setup.sh"

need_packages "${play_packages[@]}" "${test_packages[@]}"
build tools/playtest
exec dotnet "$root/artifacts/bin/Vellorun.Playtest/release/playtest.dll" "$@"
