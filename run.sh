#!/usr/bin/env bash
# Builds the game and plays it. Arguments go to the game: try --help.
set -euo pipefail
source "$(dirname "$0")/tools/setup.sh"

need_packages "${play_packages[@]}"
build src/desktop
exec dotnet "$root/artifacts/bin/Vellorun.Desktop/release/vellorun.dll" "$@"
