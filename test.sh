#!/usr/bin/env bash
# Builds everything and runs the tests. Arguments go to 'dotnet test': try --filter Profile.
set -euo pipefail
source "$(dirname "$0")/tools/setup.sh"

need_packages "${play_packages[@]}" "${test_packages[@]}"
build Vellorun.slnx
dotnet test "$root/Vellorun.slnx" -c Release --no-build "$@"
